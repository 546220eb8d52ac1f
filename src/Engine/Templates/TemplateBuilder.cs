using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Templates;

/// <summary>
/// Builds one object of a template and, through <see cref="Child(string, Action{TemplateBuilder}?)"/>,
/// its tree. The objects are outside the scene: nothing of a template wakes, updates or is found
/// until a copy of it is made with Instantiate.
/// </summary>
public sealed class TemplateBuilder
{
    internal TemplateBuilder(GameObject target) => Object = target;

    /// <summary>The object being built (for settings the builder has no shorthand for).</summary>
    public GameObject Object { get; }

    /// <summary>A new object outside the scene.</summary>
    internal static GameObject NewDetached(string name)
    {
        var go = new GameObject(name, register: false);
        go.ActiveInHierarchy = false;
        return go;
    }

    /// <summary>Adds a child object named <paramref name="name"/> and builds it.</summary>
    public TemplateBuilder Child(string name, Action<TemplateBuilder>? build = null)
    {
        GameObject child = NewDetached(name);
        Object.Transform.AttachChildRaw(child.Transform);
        build?.Invoke(new TemplateBuilder(child));
        return this;
    }

    /// <summary>Adds a child built by another template's definition, under a name of its own.</summary>
    public TemplateBuilder Child(string name, string templatePath, Action<TemplateBuilder>? build = null) =>
        Child(name, c =>
        {
            TemplateRegistry.BuildInto(templatePath, c);
            c.Object.Name = name;
            build?.Invoke(c);
        });

    /// <summary>Adds children named prefix + 0 .. prefix + (count - 1), each built with its number.</summary>
    public TemplateBuilder Children(string prefix, int count, Action<TemplateBuilder, int>? build = null)
    {
        for (int i = 0; i < count; i++)
        {
            int n = i;
            Child(prefix + n.ToString(CultureInfo.InvariantCulture), c => build?.Invoke(c, n));
        }
        return this;
    }

    /// <summary>Adds a component and sets it up.</summary>
    public TemplateBuilder Add<T>(Action<T>? setup = null)
        where T : Component, new()
    {
        T component = Object.AddComponent<T>();
        setup?.Invoke(component);
        return this;
    }

    /// <summary>Adds a ready-made component (one built from a data file, say).</summary>
    public TemplateBuilder Add(Component component)
    {
        Object.AddComponent(component);
        return this;
    }

    public TemplateBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public TemplateBuilder At(Vector3 localPosition)
    {
        Object.Transform.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public TemplateBuilder Rotated(float x, float y, float z)
    {
        Object.Transform.LocalEulerAngles = new Vector3(x, y, z);
        return this;
    }

    public TemplateBuilder Scaled(float uniform) => Scaled(new Vector3(uniform));

    public TemplateBuilder Scaled(Vector3 localScale)
    {
        Object.Transform.LocalScale = localScale;
        return this;
    }

    public TemplateBuilder Tagged(string tag)
    {
        Object.Tag = tag;
        return this;
    }

    public TemplateBuilder OnLayer(int layer)
    {
        Object.Layer = layer;
        return this;
    }

    /// <summary>Copies start inactive (the template itself is never live).</summary>
    public TemplateBuilder Inactive()
    {
        Object.SetActiveSelfRaw(false);
        return this;
    }
}

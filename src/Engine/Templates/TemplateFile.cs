/*
 * Turns the bytes of a JSON template file into settings, components and children on the object a
 * TemplateBuilder holds. Read parses the bytes and checks the root; ReadObject then walks the
 * tree, calling itself for children and ReadComponent for components. Values of typed members,
 * positions, rotations and scales go through TemplateValues, which decides whether the JSON fits
 * the wanted type. A component member that does not fit is logged and skipped, while a text given
 * for "layer" throws past Read to TemplateRegistry.BuildInto, which logs it and answers false.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Templates;

/// <summary>
/// Reads a template data file: a JSON object per scene object,
/// <code>
/// { "name": "ToastUI", "tag": "UI", "layer": 5, "active": true,
///   "position": [0, 0, 0], "rotation": [0, 90, 0], "scale": [1, 1, 1],
///   "components": [ { "type": "Label", "Text": "hi", "Tint": [1, 1, 1, 1] } ],
///   "children": [ { "name": "label_content" }, { "name": "icon", "template": "Prefab/UI/Icon" } ] }
/// </code>
/// Every key is optional. Component fields other than "type" are set on the registered type's
/// public properties or fields of the same name. Unknown types and fields are logged and skipped.
/// </summary>
public static class TemplateFile
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Fills <paramref name="target"/> from the file's bytes; false (logged) when the file is not a template.</summary>
    public static bool Read(string path, byte[] bytes, TemplateBuilder target)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(bytes, Options);
            // Valid JSON can still have an array or a number at its root, and ReadObject's
            // TryGetProperty throws on anything but an object.
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Error(path, "the file is not a JSON object");
                return false;
            }
            ReadObject(path, doc.RootElement, target);
            // True means the walk finished, not that each key was understood: skipped fields and
            // unknown types only leave log lines.
            return true;
        }
        catch (JsonException e)
        {
            Error(path, "the file is not valid JSON (" + e.Message + ")");
            return false;
        }
    }

    private static void ReadObject(string path, JsonElement json, TemplateBuilder target)
    {
        GameObject go = target.Object;
        // The nested template runs before the loop, wherever its key stands, so this object's own
        // keys land on top of it. If it fails, BuildInto has logged that and the keys below still
        // apply.
        if (json.TryGetProperty("template", out JsonElement nested) && nested.ValueKind == JsonValueKind.String)
        {
            TemplateRegistry.BuildInto(nested.GetString()!, target);
        }
        // Keys apply in file order, so log lines carry the name set so far, and a repeated scalar
        // key ends with its last value.
        foreach (JsonProperty p in json.EnumerateObject())
        {
            switch (p.Name)
            {
                case "name":
                    go.Name = p.Value.GetString() ?? go.Name;
                    break;
                case "tag":
                    target.Tagged(p.Value.GetString() ?? go.Tag);
                    break;
                case "layer":
                    target.OnLayer(p.Value.GetInt32());
                    break;
                case "active":
                    // Only false acts; true leaves the state as it stands, including one a nested
                    // template set.
                    if (!p.Value.GetBoolean())
                    {
                        target.Inactive();
                    }
                    break;
                case "position":
                    target.At(Read(path, p, Vector3.Zero));
                    break;
                case "rotation":
                    // Set directly because Rotated takes Euler angles, while the value read here
                    // is already a quaternion, made from three or four numbers.
                    go.Transform.LocalRotation = Read(path, p, Quaternion.Identity);
                    break;
                case "scale":
                    target.Scaled(Read(path, p, Vector3.One));
                    break;
                case "components":
                    foreach (JsonElement c in p.Value.EnumerateArray())
                    {
                        ReadComponent(path, c, target);
                    }
                    break;
                case "children":
                    foreach (JsonElement child in p.Value.EnumerateArray())
                    {
                        // The name is needed before the child exists, so it is looked up ahead of
                        // the recursive read. Child runs the callback before it returns, while the
                        // JsonDocument behind these elements is still open.
                        string childName = child.TryGetProperty("name", out JsonElement n) ? n.GetString() ?? "GameObject" : "GameObject";
                        target.Child(childName, c => ReadObject(path, child, c));
                    }
                    break;
                // Handled before the loop; this case keeps the key from being logged as unknown.
                case "template":
                    break;
                default:
                    Error(path, "unknown key '" + p.Name + "' on '" + go.Name + "'");
                    break;
            }
        }
    }

    private static void ReadComponent(string path, JsonElement json, TemplateBuilder target)
    {
        string? type = json.TryGetProperty("type", out JsonElement t) ? t.GetString() : null;
        if (type is null || !TemplateComponentTypes.TryCreate(type, out Component component, out Action<Component, JsonElement>? reader))
        {
            Error(path, "unknown component type '" + type + "' on '" + target.Object.Name + "'");
            return;
        }
        // A registered reader replaces the field-by-field setting entirely and receives the whole
        // JSON object, "type" included.
        if (reader is not null)
        {
            reader(component, json);
        }
        else
        {
            foreach (JsonProperty p in json.EnumerateObject())
            {
                if (p.Name != "type")
                {
                    SetMember(path, component, p);
                }
            }
        }
        // Added only after its members are set, so the object receives a component that already
        // holds the file's values. If a reader throws, nothing is added.
        target.Add(component);
    }

    private static void SetMember(string path, Component component, JsonProperty p)
    {
        Type type = component.GetType();
        PropertyInfo? prop = type.GetProperty(p.Name, BindingFlags.Instance | BindingFlags.Public);
        // Names match by exact case and a property wins: a field is looked up only when no
        // property has the name, so a read-only property ends in the log line below.
        FieldInfo? field = prop is null ? type.GetField(p.Name, BindingFlags.Instance | BindingFlags.Public) : null;
        Type? memberType = prop is { CanWrite: true } ? prop.PropertyType : field is { IsInitOnly: false } ? field.FieldType : null;
        if (memberType is null)
        {
            Error(path, type.Name + " has no settable '" + p.Name + "'");
            return;
        }
        // On failure the member keeps the value its constructor gave it. JSON null counts as read,
        // so null is passed on to SetValue.
        if (!TemplateValues.TryRead(p.Value, memberType, out object? value))
        {
            Error(path, type.Name + "." + p.Name + " cannot be read as " + memberType.Name);
            return;
        }
        if (prop is not null)
        {
            prop.SetValue(component, value);
        }
        else
        {
            field!.SetValue(component, value);
        }
    }

    private static T Read<T>(string path, JsonProperty p, T fallback)
        where T : struct
    {
        // The type test also turns away JSON null, which TryRead accepts with a null value. So
        // "scale": null is logged and gives the fallback (1, 1, 1), which the caller then assigns.
        if (TemplateValues.TryRead(p.Value, typeof(T), out object? v) && v is T value)
        {
            return value;
        }
        Error(path, "'" + p.Name + "' cannot be read as " + typeof(T).Name);
        return fallback;
    }

    private static void Error(string path, string text) =>
        Log.Module(Resources.Tag, LogLevel.Error, "template '" + path + "': " + text);
}

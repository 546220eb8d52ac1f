/*
 * Exercises templates from definition to live copy, whether they are defined in code or read from
 * a .prefab file. Define only stores a builder; Get builds the template once and keeps it outside
 * the scene, and Instantiate makes copies that join it. The registry, the component types and
 * Resources are static, so the constructor and Dispose reset them around each test. File-based
 * tests write into a temporary folder that serves as the resource root, and failures are read back
 * from a captured log.
 */
using System.Numerics;
using System.Text;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Tests.Prefs;
using Vantorelle.Engine.Tests.Scene;

namespace Vantorelle.Engine.Tests.Templates;

public sealed class TemplateTests : IDisposable
{
    private readonly TempFolder _root = new();
    private readonly HeadlessHost _host = HeadlessHost.Start();

    /// <summary>
    /// Runs before each test. The root is set after Resources.Reset, so that the reset cannot undo
    /// it.
    /// </summary>
    public TemplateTests()
    {
        Resources.Reset();
        Resources.Root = _root.Path;
        TemplateRegistry.Reset();
        TemplateComponentTypes.Reset();
    }

    /// <summary>
    /// Leaves no definitions or registered types behind for other tests; the folder goes last, once
    /// the static state has been reset.
    /// </summary>
    public void Dispose()
    {
        Resources.Reset();
        TemplateRegistry.Reset();
        TemplateComponentTypes.Reset();
        _root.Dispose();
    }

    /// <summary>
    /// Builds nothing yet. The result is ToastUI with a Recorder, a background child raised by 2
    /// with a half transparent Tint, and below that a label with a default Tint.
    /// </summary>
    private static void DefineToast() =>
        TemplateRegistry.Define("Prefab/UI/ToastUI", t => t
            .Tagged("UI")
            .Add<Recorder>(r => r.Label = "toast")
            .Child("sprite_label_bg", bg => bg
                .At(0, 2, 0)
                .Add<Tint>(c => c.Color = new Color(0, 0, 0, 0.5f))
                .Child("label_content", label => label.Add<Tint>())));

    [Fact]
    public void A_reset_forgets_the_templates_already_built_from_its_definitions()
    {
        DefineToast();
        // Forces a build first, so the reset has a finished template to forget and not just a
        // definition.
        Assert.NotNull(TemplateRegistry.Get("Prefab/UI/ToastUI"));
        TemplateRegistry.Reset();
        using LogCapture log = Log.Capture();
        Assert.Null(TemplateRegistry.Get("Prefab/UI/ToastUI"));
    }

    [Fact]
    public void A_template_instantiates_with_its_named_children_and_the_template_stays_out_of_the_scene()
    {
        DefineToast();
        GameObject template = TemplateRegistry.Get("Prefab/UI/ToastUI")!;
        Recorder inTemplate = template.GetComponent<Recorder>()!;
        // Resources.Load must hand out the very same object as the registry, not a second build.
        Assert.Same(template, Resources.Load<GameObject>("Prefab/UI/ToastUI"));
        Assert.Empty(EngineRuntime.Scene.Roots);

        GameObject toast = TemplateRegistry.Instantiate("Prefab/UI/ToastUI")!;
        GameObject second = TemplateRegistry.Instantiate("Prefab/UI/ToastUI")!;
        // Start runs as part of a frame, so the journal has no Start entry to check until the host
        // has stepped.
        _host.Step();

        Assert.Equal("ToastUI", toast.Name);
        Assert.Equal("UI", toast.Tag);
        Transform label = toast.Transform.Find("sprite_label_bg/label_content")!;
        Assert.NotNull(label);
        Assert.Equal(new Vector3(0, 2, 0), toast.Transform.Find("sprite_label_bg")!.LocalPosition);
        Assert.Equal(0.5f, toast.Transform.Find("sprite_label_bg")!.GameObject.GetComponent<Tint>()!.Color.A);
        Assert.NotSame(label, second.Transform.Find("sprite_label_bg/label_content"));

        Recorder copy = toast.GetComponent<Recorder>()!;
        Assert.Contains("toast.Start", copy.Journal);
        // Each copy keeps a journal of its own: each woke once, the template never did.
        Assert.Equal(1, copy.Journal.Count(j => j == "toast.Awake"));
        Assert.Equal(1, second.GetComponent<Recorder>()!.Journal.Count(j => j == "toast.Awake"));
        // Would hold the copies' entries if cloning shared the list instead of giving each copy
        // its own.
        Assert.Empty(inTemplate.Journal);
        Assert.False(inTemplate.IsActiveAndEnabled);
        Assert.Equal(2, EngineRuntime.Scene.Roots.Count);
    }

    [Fact]
    public void Templates_nest_and_number_their_children()
    {
        DefineToast();
        TemplateRegistry.Define("Prefab/Row", t => t
            .Children("tile", 5, (c, i) => c.At(i - 2, 0, 0))
            .Child("toast", "Prefab/UI/ToastUI", c => c.Inactive()));

        GameObject row = TemplateRegistry.Instantiate("Prefab/Row")!;

        Assert.Equal(new[] { "tile0", "tile1", "tile2", "tile3", "tile4", "toast" }, row.Transform.Children.Select(c => c.Name));
        // Children are numbered from 0, so the last of five sits at 4 - 2 = 2.
        Assert.Equal(2f, row.Transform.Find("tile4")!.LocalPosition.X);
        GameObject toast = row.Transform.Find("toast")!.GameObject;
        Assert.False(toast.ActiveSelf);
        Assert.NotNull(toast.Transform.Find("sprite_label_bg/label_content"));
    }

    [Fact]
    public void A_template_data_file_builds_the_same_kind_of_tree()
    {
        // A data file names components by type name, and only registered types are known to it.
        TemplateComponentTypes.Register<Tint>();
        Resources.RegisterDecoder((bytes, _) => new Picture(Encoding.UTF8.GetString(bytes)), ".png");
        Write("Pack/Texture/Gem.png", "gem-pixels");
        // The root gives no name, so it takes the last part of its path, "Gem". The picture is
        // given by resource path without its extension.
        Write("Prefab/Gem.prefab", """
            {
              "layer": 3,
              "children": [
                { "name": "body", "position": [1, 2, 3], "rotation": [0, 90, 0], "scale": [2, 2, 2],
                  "components": [ { "type": "Tint", "Color": [1, 0, 0], "Strength": 0.25, "Picture": "Pack/Texture/Gem", "Mode": "Add" } ] },
                { "name": "shine", "active": false }
              ]
            }
            """);

        GameObject gem = TemplateRegistry.Instantiate("Prefab/Gem")!;

        Assert.Equal("Gem", gem.Name);
        Assert.Equal(3, gem.Layer);
        Transform body = gem.Transform.Find("body")!;
        Assert.Equal(new Vector3(1, 2, 3), body.LocalPosition);
        // The rotation passes through a quaternion, so it is compared to three decimals; position
        // and scale must be exact.
        Assert.Equal(90f, body.LocalEulerAngles.Y, 3);
        Assert.Equal(new Vector3(2, 2, 2), body.LocalScale);
        Tint tint = body.GameObject.GetComponent<Tint>()!;
        // The file gives three numbers; the missing alpha becomes 1.
        Assert.Equal(new Color(1, 0, 0, 1), tint.Color);
        Assert.Equal(0.25f, tint.Strength);
        Assert.Equal(TintMode.Add, tint.Mode);
        Assert.Equal("gem-pixels", tint.Picture!.Pixels);
        Assert.False(gem.Transform.Find("shine")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Broken_templates_are_logged_and_never_crash()
    {
        Write("Prefab/Bad.prefab", "{ not json");
        // Three separate mistakes in valid JSON: an unknown type, an unknown member and an unknown
        // top-level key. Each must be logged while the rest is still built.
        Write("Prefab/Odd.prefab", """{ "components": [ { "type": "Nope" }, { "type": "Tint", "Missing": 1 } ], "colour": 1 }""");
        TemplateComponentTypes.Register<Tint>();
        // Define must not run the builder: the exception is expected only when the template is
        // instantiated, inside the log capture.
        TemplateRegistry.Define("Prefab/Throws", _ => throw new InvalidOperationException("boom"));
        TemplateRegistry.Define("Prefab/Loop", t => t.Child("again", "Prefab/Loop"));
        using var log = Log.Capture();

        Assert.Null(TemplateRegistry.Instantiate("Prefab/Missing"));
        Assert.Null(TemplateRegistry.Instantiate("Prefab/Bad"));
        Assert.Null(TemplateRegistry.Instantiate("Prefab/Throws"));
        GameObject odd = TemplateRegistry.Instantiate("Prefab/Odd")!;
        GameObject loop = TemplateRegistry.Instantiate("Prefab/Loop")!;

        Assert.NotNull(odd.GetComponent<Tint>());
        // The nested use of the template inside itself leaves an empty child, so the recursion
        // ends after one level and the outer object remains usable.
        Assert.Equal(0, loop.Transform.Find("again")!.ChildCount);
        // A missing resource is a warning, matched as a whole line; the failures after it are
        // looked up among the errors.
        Assert.Contains("RSRC: WARNING: no resource at 'Prefab/Missing'", log.Lines);
        Assert.Contains(log.Errors, l => l.Contains("'Prefab/Bad': the file is not valid JSON", StringComparison.Ordinal));
        Assert.Contains(log.Errors, l => l.Contains("'Prefab/Throws' could not be built (boom)", StringComparison.Ordinal));
        Assert.Contains(log.Errors, l => l.Contains("unknown component type 'Nope'", StringComparison.Ordinal));
        Assert.Contains(log.Errors, l => l.Contains("Tint has no settable 'Missing'", StringComparison.Ordinal));
        Assert.Contains(log.Errors, l => l.Contains("unknown key 'colour'", StringComparison.Ordinal));
        Assert.Contains(log.Errors, l => l.Contains("'Prefab/Loop' contains itself", StringComparison.Ordinal));
    }

    [Fact]
    public void A_destroyed_or_redefined_template_is_built_again()
    {
        DefineToast();
        GameObject first = TemplateRegistry.Get("Prefab/UI/ToastUI")!;
        // The registry still has a reference to the destroyed object and must notice that it is
        // dead before handing it out.
        EngineObject.DestroyImmediate(first);
        GameObject second = TemplateRegistry.Get("Prefab/UI/ToastUI")!;
        Assert.NotSame(first, second);

        // Defining the same path again must also drop the template built from the older
        // definition.
        TemplateRegistry.Define("Prefab/UI/ToastUI", t => t.Child("only"));
        Assert.Equal("only", TemplateRegistry.Get("Prefab/UI/ToastUI")!.Transform.GetChild(0).Name);
    }

    /// <summary>
    /// Creates the folders first, because File.WriteAllText fails when the directory does not
    /// exist.
    /// </summary>
    private void Write(string relative, string text)
    {
        string file = Path.Combine(_root.Path, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public sealed class Picture(string pixels)
    {
        public string Pixels { get; } = pixels;
    }

    /// <summary>
    /// Multiply is the default value, so a test that reads Add proves the mode came from the file.
    /// </summary>
    public enum TintMode
    {
        Multiply,
        Add,
    }

    /// <summary>
    /// Strength is a field and the other members are properties, so loading from a file is tested
    /// for both kinds.
    /// </summary>
    public sealed class Tint : Component
    {
        public Color Color { get; set; } = Color.White;

        public float Strength;

        public TintMode Mode { get; set; }

        public Picture? Picture { get; set; }
    }
}

using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// A screen's reveal: a picture on a quad whose material amount "_Ammount" runs from 1 down to 0
/// at 0.6 a second once played, with a title sprite beside it. On reaching 0 the finished
/// callback runs once and the reveal stops. On a screen the picture is drawn by <see cref="m_Cells"/>.
/// </summary>
public sealed class DisplayGrid : Behaviour
{
    public const string AmountProperty = "_Ammount";

    /// <summary>The render queue of the picture's material, and of its first child's (drawn just before it).</summary>
    public const int PictureQueue = 2001;
    public const int BackingQueue = 2000;

    /// <summary>The quad that shows the picture; its own object's renderer when not set.</summary>
    public Renderer? m_Renderer;

    /// <summary>The picture drawn in the UI as a grid of cells, when the reveal lives on a screen.</summary>
    public DisplayGridCells? m_Cells;

    /// <summary>The title sprite.</summary>
    public UISprite? m_NameSprite;

    public float speed = 0.6f;

    private Action? m_finished;

    public float Amount { get; private set; } = 1f;

    public bool IsRunning { get; private set; }

    private Renderer? Quad => m_Renderer ??= GetComponent<MeshRenderer>();

    public void SetFinished(Action? callback) => m_finished = callback;

    /// <summary>Starts (or resumes) the reveal from the current amount.</summary>
    public void Play() => IsRunning = true;

    /// <summary>Stops the reveal and shows the picture whole again.</summary>
    public void ResetToBeginning()
    {
        IsRunning = false;
        Amount = 1f;
        WriteAmount();
    }

    /// <summary>Shows that sprite on the title sprite at its pixel size.</summary>
    public void SetName(string name)
    {
        if (m_NameSprite is null)
        {
            return;
        }
        m_NameSprite.SpriteName = name;
        m_NameSprite.MakePixelPerfect();
    }

    /// <summary>
    /// Puts the picture on the quad's material and orders the quad over its first child's
    /// renderer; <paramref name="depth"/> is not used.
    /// </summary>
    public void SetTexture(Texture2D? texture, int depth)
    {
        m_Cells?.SetPicture(texture);
        Renderer? quad = Quad;
        if (quad is null)
        {
            return;
        }
        quad.Material?.SetTexture(Material.MainTextureProperty, texture);
        if (quad.SharedMaterial is { } shared)
        {
            shared.RenderQueue = PictureQueue;
        }
        if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<Renderer>()?.SharedMaterial is { } backing)
        {
            backing.RenderQueue = BackingQueue;
        }
    }

    protected override void Update()
    {
        if (!IsRunning)
        {
            return;
        }
        Amount -= Time.DeltaTime * speed;
        if (Amount <= 0f)
        {
            Amount = 0f;
            IsRunning = false;
            WriteAmount();
            Action? finished = m_finished;
            finished?.Invoke();
            return;
        }
        WriteAmount();
    }

    private void WriteAmount()
    {
        if (m_Cells is not null)
        {
            m_Cells.Amount = Amount;
        }
        Quad?.Material?.SetFloat(AmountProperty, Amount);
    }
}

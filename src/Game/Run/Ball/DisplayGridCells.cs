using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The UI side of a reveal: the picture drawn as a grid of cells, each of which fades in once the
/// reveal has run past its own threshold (1 - amount), in a fixed scattered order. At amount 1
/// nothing shows; at amount 0 the whole picture does.
/// </summary>
public sealed class DisplayGridCells : UIWidget
{
    public const int DefaultColumns = 8;

    /// <summary>How much of the reveal one cell takes to fade in.</summary>
    public const float FadeSpan = 0.08f;

    private float[] _thresholds = Array.Empty<float>();
    private int _columns;
    private int _rows;

    public UIImage? Picture { get; private set; }

    /// <summary>The reveal's amount, 1 (hidden) down to 0 (shown whole).</summary>
    public float Amount { get; set; } = 1f;

    public int Columns { get; private set; } = DefaultColumns;

    public int Rows { get; private set; } = DefaultColumns;

    public void SetPicture(Texture2D? texture) => Picture = texture is null ? null : UIImage.FromTexture(texture);

    public void SetGrid(int columns, int rows)
    {
        Columns = Math.Max(1, columns);
        Rows = Math.Max(1, rows);
    }

    /// <summary>The share of the reveal after which cell (column, row) starts to show; all below 1 - <see cref="FadeSpan"/>.</summary>
    public float Threshold(int column, int row)
    {
        EnsureThresholds();
        return _thresholds[(row * _columns) + column];
    }

    /// <summary>How far cell (column, row) is shown, 0 to 1.</summary>
    public float CellAlpha(int column, int row) => Math.Clamp((1f - Amount - Threshold(column, row)) / FadeSpan, 0f, 1f);

    private void EnsureThresholds()
    {
        if (_columns == Columns && _rows == Rows)
        {
            return;
        }
        _columns = Columns;
        _rows = Rows;
        int n = _columns * _rows;
        _thresholds = new float[n];
        // A fixed scatter: the cells in the order of a hash of their index.
        var order = new int[n];
        var keys = new uint[n];
        for (int i = 0; i < n; i++)
        {
            order[i] = i;
            keys[i] = Scatter((uint)i);
        }
        Array.Sort(keys, order);
        for (int rank = 0; rank < n; rank++)
        {
            _thresholds[order[rank]] = rank / (float)n * (1f - FadeSpan);
        }
    }

    private static uint Scatter(uint x)
    {
        x = (x + 0x9E3779B9u) * 0x85EBCA6Bu;
        x ^= x >> 13;
        x *= 0xC2B2AE35u;
        return x ^ (x >> 16);
    }

    protected override void OnFill(UIDrawContext context)
    {
        if (Picture is null || Amount >= 1f)
        {
            return;
        }
        EnsureThresholds();
        System.Numerics.Vector4 r = LocalRect;
        float w = r.Z / _columns;
        float h = r.W / _rows;
        for (int row = 0; row < _rows; row++)
        {
            for (int column = 0; column < _columns; column++)
            {
                float alpha = CellAlpha(column, row);
                if (alpha <= 0f)
                {
                    continue;
                }
                float x0 = r.X + (column * w);
                float y1 = r.Y + r.W - (row * h);
                var uv = new System.Numerics.Vector4(column / (float)_columns, row / (float)_rows, (column + 1) / (float)_columns, (row + 1) / (float)_rows);
                context.AddQuad(Picture, x0, y1 - h, x0 + w, y1, uv, Color.WithAlpha(Color.A * alpha));
            }
        }
    }
}

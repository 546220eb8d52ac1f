/*
 * Composes SVG text by appending to two buffers, one for gradient definitions and one for shapes.
 * The gradient methods write a definition and return a reference string, which RectRef and
 * CircleRef take as their fill. The shape methods return the same instance so calls can be
 * chained, and call order is paint order: later shapes cover earlier ones. Numbers and colours
 * pass through F and Hex, which keep the text independent of the machine's culture. ToString joins
 * both buffers inside the root element.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>A small writer of SVG documents: shapes with flat fills, gradients in defs.</summary>
internal sealed class Svg
{
    /// <summary>
    /// Kept apart from the body so a gradient can be added after shapes have been written and still
    /// land inside the defs element.
    /// </summary>
    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    private readonly float _width;
    private readonly float _height;
    /// <summary>
    /// Shared by both gradient kinds so ids never repeat within a document. It starts at 0 for each
    /// instance, so the same calls yield the same text.
    /// </summary>
    private int _ids;

    public Svg(float width, float height)
    {
        _width = width;
        _height = height;
    }

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros: 12.5 gives "12.5", 3 gives "3", 0.004
    /// gives "0". A culture with decimal commas would break the points list, where a comma
    /// separates x from y.
    /// </summary>
    public static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Carries the red, green and blue channels alone; transparency is written as a separate
    /// opacity attribute.
    /// </summary>
    public static string Hex(Color c) => "#" + B(c.R) + B(c.G) + B(c.B);

    /// <summary>
    /// Clamping and the two-digit format keep each channel exactly two characters: 0.02 gives 5.1,
    /// rounds to 5 and is written "05", while 1.3 is held at "ff".
    /// </summary>
    private static string B(float channel) => ((int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f)).ToString("x2", CultureInfo.InvariantCulture);

    /// <summary>
    /// At full opacity the attribute is left out, since SVG shapes are opaque by default.
    /// </summary>
    private static string Fill(Color c, float opacity = 1f) =>
        "fill=\"" + Hex(c) + "\"" + (opacity < 1f ? " fill-opacity=\"" + F(opacity) + "\"" : "");

    /// <summary>A vertical gradient through the given stops (offset 0 top, 1 bottom); returns its fill reference.</summary>
    public string VerticalGradient(params (float Offset, Color Color)[] stops)
    {
        string id = "g" + (_ids++).ToString(CultureInfo.InvariantCulture);
        // These coordinates are fractions of the filled shape's bounding box, the SVG default, so
        // one reference can fill shapes of different sizes and spans each from top to bottom.
        _defs.Append("<linearGradient id=\"").Append(id).Append("\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">");
        // Stops are written in the order given and should ascend; SVG raises an offset that is
        // lower than an earlier one to match it.
        foreach ((float o, Color c) in stops)
        {
            _defs.Append("<stop offset=\"").Append(F(o)).Append("\" stop-color=\"").Append(Hex(c)).Append("\"/>");
        }
        _defs.Append("</linearGradient>");
        return "url(#" + id + ")";
    }

    /// <summary>A radial gradient from the centre colour to the edge colour (edge fully clear when asked).</summary>
    public string RadialGradient(Color centre, Color edge, float edgeOpacity = 1f)
    {
        string id = "g" + (_ids++).ToString(CultureInfo.InvariantCulture);
        // The radius is half the bounding box, so the gradient becomes elliptical on a non-square
        // shape. Corners beyond it keep the edge colour and opacity; an edge opacity of 0 makes a
        // glow that fades out.
        _defs.Append("<radialGradient id=\"").Append(id).Append("\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\">")
            .Append("<stop offset=\"0\" stop-color=\"").Append(Hex(centre)).Append("\"/>")
            .Append("<stop offset=\"1\" stop-color=\"").Append(Hex(edge)).Append("\" stop-opacity=\"").Append(F(edgeOpacity)).Append("\"/>")
            .Append("</radialGradient>");
        return "url(#" + id + ")";
    }

    public Svg Rect(float x, float y, float w, float h, Color c, float opacity = 1f, float radius = 0f)
    {
        _body.Append("<rect x=\"").Append(F(x)).Append("\" y=\"").Append(F(y)).Append("\" width=\"").Append(F(w))
            .Append("\" height=\"").Append(F(h)).Append('"');
        if (radius > 0f)
        {
            // Setting rx alone is enough, because SVG uses the same value for ry when that is
            // absent.
            _body.Append(" rx=\"").Append(F(radius)).Append('"');
        }
        _body.Append(' ').Append(Fill(c, opacity)).Append("/>");
        return this;
    }

    /// <summary>
    /// The reference must come from a gradient method of this same instance. Ids restart in each
    /// document, so another instance's "g0" would pick this one's first gradient, or nothing.
    /// </summary>
    public Svg RectRef(float x, float y, float w, float h, string fillRef)
    {
        _body.Append("<rect x=\"").Append(F(x)).Append("\" y=\"").Append(F(y)).Append("\" width=\"").Append(F(w))
            .Append("\" height=\"").Append(F(h)).Append("\" fill=\"").Append(fillRef).Append("\"/>");
        return this;
    }

    public Svg Circle(float cx, float cy, float r, Color c, float opacity = 1f)
    {
        _body.Append("<circle cx=\"").Append(F(cx)).Append("\" cy=\"").Append(F(cy)).Append("\" r=\"").Append(F(r))
            .Append("\" ").Append(Fill(c, opacity)).Append("/>");
        return this;
    }

    public Svg CircleRef(float cx, float cy, float r, string fillRef)
    {
        _body.Append("<circle cx=\"").Append(F(cx)).Append("\" cy=\"").Append(F(cy)).Append("\" r=\"").Append(F(r))
            .Append("\" fill=\"").Append(fillRef).Append("\"/>");
        return this;
    }

    /// <summary>
    /// The stroke straddles the radius: r 10 with width 4 covers distances 8 to 12 from the centre.
    /// The inside stays unpainted.
    /// </summary>
    public Svg Ring(float cx, float cy, float r, float width, Color c, float opacity = 1f)
    {
        _body.Append("<circle cx=\"").Append(F(cx)).Append("\" cy=\"").Append(F(cy)).Append("\" r=\"").Append(F(r))
            .Append("\" fill=\"none\" stroke=\"").Append(Hex(c)).Append("\" stroke-width=\"").Append(F(width)).Append('"');
        if (opacity < 1f)
        {
            _body.Append(" stroke-opacity=\"").Append(F(opacity)).Append('"');
        }
        _body.Append("/>");
        return this;
    }

    /// <summary>An ellipse outline turned by <paramref name="degrees"/> about its centre (a planet's ring).</summary>
    public Svg EllipseRing(float cx, float cy, float rx, float ry, float degrees, float width, Color c, float opacity = 1f)
    {
        // The rotation names the centre as its pivot; without it the ellipse would swing about the
        // document's origin. Positive degrees turn clockwise, as y grows downward.
        _body.Append("<ellipse cx=\"").Append(F(cx)).Append("\" cy=\"").Append(F(cy)).Append("\" rx=\"").Append(F(rx))
            .Append("\" ry=\"").Append(F(ry)).Append("\" transform=\"rotate(").Append(F(degrees)).Append(' ').Append(F(cx)).Append(' ').Append(F(cy))
            .Append(")\" fill=\"none\" stroke=\"").Append(Hex(c)).Append("\" stroke-width=\"").Append(F(width)).Append("\" stroke-opacity=\"")
            .Append(F(opacity)).Append("\"/>");
        return this;
    }

    public Svg Polygon(Color c, params Vector2[] points) => Polygon(c, 1f, points);

    /// <summary>
    /// The outline closes itself from the last point to the first, so the first need not be
    /// repeated. With no points the element is still written but draws nothing.
    /// </summary>
    public Svg Polygon(Color c, float opacity, params Vector2[] points)
    {
        _body.Append("<polygon points=\"");
        for (int i = 0; i < points.Length; i++)
        {
            if (i > 0)
            {
                _body.Append(' ');
            }
            // Points (0, 0) and (10, 5) come out as "0,0 10,5".
            _body.Append(F(points[i].X)).Append(',').Append(F(points[i].Y));
        }
        _body.Append("\" ").Append(Fill(c, opacity)).Append("/>");
        return this;
    }

    /// <summary>
    /// Round caps reach half the width past both ends, so a line from x 0 to 10 with width 4 covers
    /// -2 to 12. Allow for that near edges and joins.
    /// </summary>
    public Svg Line(float x1, float y1, float x2, float y2, Color c, float width, float opacity = 1f)
    {
        _body.Append("<line x1=\"").Append(F(x1)).Append("\" y1=\"").Append(F(y1)).Append("\" x2=\"").Append(F(x2))
            .Append("\" y2=\"").Append(F(y2)).Append("\" stroke=\"").Append(Hex(c)).Append("\" stroke-width=\"").Append(F(width))
            .Append("\" stroke-linecap=\"round\"");
        if (opacity < 1f)
        {
            _body.Append(" stroke-opacity=\"").Append(F(opacity)).Append('"');
        }
        _body.Append("/>");
        return this;
    }

    /// <summary>
    /// Reads the buffers without changing them, so it can be called repeatedly and drawing can go
    /// on afterwards. The viewBox matches the declared size, making one drawing unit one pixel at
    /// that size.
    /// </summary>
    public override string ToString() =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"" + F(_width) + "\" height=\"" + F(_height) + "\" viewBox=\"0 0 "
        + F(_width) + " " + F(_height) + "\"><defs>" + _defs + "</defs>" + _body + "</svg>\n";
}

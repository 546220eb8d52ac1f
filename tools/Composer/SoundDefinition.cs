/*
 * Parses the text of a sound effect into settings and a list of layers that SoundRenderer mixes.
 * Parse walks the lines once, and the current layer decides where a key belongs: before the first
 * "[layer]" keys set the whole effect, afterwards they set the latest layer. Unknown keys, bad
 * numbers and a file without layers throw InvalidDataException. Settings left out keep the
 * defaults of this class and SoundLayer.
 */
using System.Globalization;

namespace Vantorelle.Tools.Composer;

/// <summary>
/// A sound effect's parameter file (content/sounds/Name.sfx): "key = value" lines, '#' notes,
/// the effect's "length" (s) and "volume" (peak, 0..1) first, then one "[layer]" block per voice.
/// </summary>
internal sealed class SoundDefinition
{
    public string Name { get; private init; } = string.Empty;
    public double Length { get; private set; } = 0.3;
    public double Volume { get; private set; } = 0.8;
    public List<SoundLayer> Layers { get; } = new();

    public static SoundDefinition Parse(string name, string text)
    {
        var sound = new SoundDefinition { Name = name };
        SoundLayer? layer = null;
        int line = 0;
        // Carriage returns are dropped so both line-ending styles parse alike; blank and note
        // lines still count, which keeps the reported line numbers true to the file.
        foreach (string raw in text.Replace("\r", string.Empty).Split('\n'))
        {
            line++;
            string l = raw.Trim();
            // A '#' starts a note only at the beginning of a line. In "gain = 1 # loud" the whole
            // right side is taken as the value and fails as a number.
            if (l.Length == 0 || l.StartsWith('#'))
            {
                continue;
            }
            if (l == "[layer]")
            {
                // The layer is added before its keys are read; later lines fill in the same
                // object.
                layer = new SoundLayer();
                sound.Layers.Add(layer);
                continue;
            }
            int eq = l.IndexOf('=');
            if (eq < 0)
            {
                throw new InvalidDataException(name + ".sfx:" + line + ": expected 'key = value'");
            }
            // The split is at the first '=', so any further one belongs to the value.
            string key = l[..eq].Trim(), value = l[(eq + 1)..].Trim();
            string where = name + ".sfx:" + line;
            // This branch ends for good at the first "[layer]"; a "length" or "volume" below it is
            // reported as an unknown layer setting.
            if (layer is null)
            {
                switch (key)
                {
                    case "length": sound.Length = Number(value, where); break;
                    case "volume": sound.Volume = Math.Clamp(Number(value, where), 0, 1); break;
                    default: throw new InvalidDataException(where + ": unknown setting '" + key + "' before the first [layer]");
                }
                continue;
            }
            switch (key)
            {
                case "wave":
                    if (value is not ("sine" or "square" or "saw" or "triangle" or "noise"))
                    {
                        throw new InvalidDataException(where + ": unknown wave '" + value + "'");
                    }
                    layer.Wave = value;
                    break;
                case "from": layer.From = Number(value, where); break;
                case "to": layer.To = Number(value, where); break;
                // The renderer divides by glide, decay and step, so each has a small positive
                // floor. A glide of 0 would give 0/0 at the first sample and turn the pitch into
                // NaN.
                case "glide": layer.Glide = Math.Max(1e-4, Number(value, where)); break;
                case "delay": layer.Delay = Number(value, where); break;
                case "attack": layer.Attack = Number(value, where); break;
                case "hold": layer.Hold = Number(value, where); break;
                case "decay": layer.Decay = Math.Max(1e-4, Number(value, where)); break;
                case "gain": layer.Gain = Number(value, where); break;
                case "lowpass": layer.LowPass = Number(value, where); break;
                case "highpass": layer.HighPass = Number(value, where); break;
                case "vibrato": layer.Vibrato = Number(value, where); break;
                case "depth": layer.Depth = Number(value, where); break;
                case "step": layer.NoteStep = Math.Max(1e-3, Number(value, where)); break;
                // "0 4 7" becomes three semitone offsets; an empty value gives an empty array,
                // which leaves the pitch unstepped.
                case "notes": layer.Notes = value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => Number(v, where)).ToArray(); break;
                default: throw new InvalidDataException(where + ": unknown layer setting '" + key + "'");
            }
        }
        if (sound.Layers.Count == 0)
        {
            throw new InvalidDataException(name + ".sfx: no [layer]");
        }
        return sound;
    }

    /// <summary>
    /// The IsFinite test matters because TryParse accepts "NaN" and "Infinity", which would spread
    /// through every later sample of the mix.
    /// </summary>
    private static double Number(string s, string where) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v)
            ? v
            : throw new InvalidDataException(where + ": '" + s + "' is not a number");
}

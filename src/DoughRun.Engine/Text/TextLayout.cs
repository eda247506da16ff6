/*
 * Places styled text in a box and, when allowed, shrinks it until it fits. Make parses the request
 * once, then calls Lay for one or more scales; each call breaks the atoms into lines, measures
 * them, aligns them and has Emit write the runs and pictures. Lines hold indices into the shared
 * atom list, whose sizes stay unscaled, so each trial must multiply by its own scale. A trial
 * builds a fresh TextLayout, and the last one that fits is returned.
 */
namespace DoughRun.Engine;

public enum HorizontalAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>A run of characters in one style, placed from the box's top left with y down to its baseline.</summary>
public readonly record struct TextRun(string Text, FontWeight Weight, float Size, Color32 Color, float X, float Baseline, int FirstIndex);

/// <summary>A picture inside a text, placed from the box's top left with y down to its top.</summary>
public readonly record struct TextSprite(string Name, float X, float Top, float Size, Color32 Tint, int Index);

/// <summary>What to lay out: the text and the box and style it goes in.</summary>
public readonly record struct TextRequest(
    string Text, float Width, float Height, float Size, Color32 Color, FontWeight Weight = FontWeight.Bold,
    HorizontalAlign Align = HorizontalAlign.Left, VerticalAlign Vertical = VerticalAlign.Top, bool Wrap = true,
    float MinSize = 0, float LineSpacing = 1f, bool Rich = true);

/// <summary>A text laid out in its box: runs, pictures, the size it was shrunk to and whether it still overflows.</summary>
public sealed class TextLayout
{
    /// <summary>Picture width in ems of the text around it.</summary>
    public const float SpriteEm = 1.15f;

    public List<TextRun> Runs { get; } = [];
    public List<TextSprite> Sprites { get; } = [];
    /// <summary>
    /// The widest line without its trailing spaces, not the width of the box. Height is likewise
    /// the sum of the line heights.
    /// </summary>
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>The base size after shrinking to fit.</summary>
    public float Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Characters and pictures, for revealing one by one.</summary>
    public int Characters { get; private set; }

    /// <summary>True when even the smallest size allowed does not fit the box.</summary>
    public bool Overflows { get; private set; }

    /// <summary>
    /// A MinSize of zero, or one not below Size, turns shrinking off, and the full-size layout is
    /// returned even if it overflows.
    /// </summary>
    public static TextLayout Make(in TextRequest request, Fonts fonts)
    {
        var atoms = RichTextParser.Parse(request.Text, request.Size, request.Color, request.Weight, request.Rich);
        var layout = Lay(atoms, request, fonts, 1f, out var fits);
        if (fits || request.MinSize <= 0 || request.MinSize >= request.Size) return layout;
        // The search runs on a factor, not a size, so text inside size tags shrinks in proportion
        // with the rest.
        float low = request.MinSize / request.Size, high = 1f;
        var best = Lay(atoms, request, fonts, low, out var smallestFits);
        // If the smallest scale fails there is nothing to search for; this layout is returned with
        // Overflows set.
        if (!smallestFits) return best;
        // Bisection: low is a scale that fits, high one that does not, and best is the layout made
        // at low. With Size 40 and MinSize 20 the first trial is at 30, and seven halvings bring
        // the result within about 0.16 units of the limit.
        for (var step = 0; step < 7; step++)
        {
            var mid = (low + high) / 2;
            var trial = Lay(atoms, request, fonts, mid, out var ok);
            if (ok) { low = mid; best = trial; }
            else high = mid;
        }
        return best;
    }

    private static TextLayout Lay(List<Atom> atoms, in TextRequest r, Fonts fonts, float scale, out bool fits)
    {
        var layout = new TextLayout { Size = r.Size * scale, Characters = atoms.Count };
        // Without wrapping, or with no width given, lines end only at explicit breaks.
        var maxWidth = r.Wrap && r.Width > 0 ? r.Width : float.PositiveInfinity;
        var lines = BreakLines(atoms, fonts, scale, maxWidth, out var brokeWord);
        var y = 0f;
        var widest = 0f;
        var placed = new List<(List<int> Items, float Width, float Ascent, float Descent, float Height)>();
        foreach (var line in lines)
        {
            float ascent = 0, descent = 0, width = 0;
            foreach (var index in line)
            {
                var a = atoms[index];
                var font = fonts[a.Weight];
                // The tallest atom sets the line's height. VOffset is left out, so raised or
                // lowered text does not push lines apart.
                ascent = MathF.Max(ascent, a.Size * scale * font.Ascent);
                descent = MathF.Max(descent, a.Size * scale * font.Descent);
                width += AdvanceOf(a, fonts, scale);
            }
            // A blank line has no atoms to measure, so it takes the request's own size and weight;
            // empty text therefore still has the height of one line.
            if (line.Count == 0)
            {
                var f = fonts[r.Weight];
                ascent = r.Size * scale * f.Ascent;
                descent = r.Size * scale * f.Descent;
            }
            // Trailing spaces take no room at the line's end.
            for (var k = line.Count - 1; k >= 0 && atoms[line[k]].IsSpace; k--) width -= AdvanceOf(atoms[line[k]], fonts, scale);
            var height = (ascent + descent) * r.LineSpacing;
            placed.Add((line, width, ascent, descent, height));
            widest = MathF.Max(widest, width);
            y += height;
        }
        layout.Width = widest;
        layout.Height = y;
        layout.LineCount = lines.Count;
        // When the text is taller than the box, top turns negative and the text sticks out above
        // it: at both ends for Middle, only at the top for Bottom.
        var top = r.Vertical switch
        {
            VerticalAlign.Middle => (r.Height - y) / 2,
            VerticalAlign.Bottom => r.Height - y,
            _ => 0,
        };
        var lineTop = top;
        foreach (var (items, width, ascent, descent, height) in placed)
        {
            var x = r.Align switch
            {
                HorizontalAlign.Center => (r.Width - width) / 2,
                HorizontalAlign.Right => r.Width - width,
                _ => 0,
            };
            // Extra line spacing is split evenly above and below the letters. With ascent 30,
            // descent 10 and spacing 1.5 the height is 60, the spare 20 is halved, and the
            // baseline lies 40 below the line's top.
            var baseline = lineTop + ascent + (height - ascent - descent) / 2;
            Emit(layout, atoms, items, fonts, scale, x, baseline);
            lineTop += height;
        }
        // A cut word counts as not fitting, so Make tries smaller sizes before accepting one. A
        // height of zero or less sets no limit, width is checked only when wrapping is off, and
        // half a unit of slack absorbs rounding.
        fits = !brokeWord && (r.Height <= 0 || y <= r.Height + 0.5f) && (r.Wrap || r.Width <= 0 || widest <= r.Width + 0.5f);
        layout.Overflows = !fits;
        return layout;
    }

    /// <summary>
    /// Joins neighbouring atoms of one style into a run and ends it at a style change, a picture or
    /// the line's end. Indices within a line are consecutive, so character n of a run is atom
    /// FirstIndex + n.
    /// </summary>
    private static void Emit(TextLayout layout, List<Atom> atoms, List<int> items, Fonts fonts, float scale, float x, float baseline)
    {
        var run = new System.Text.StringBuilder();
        Atom? style = null;
        float runX = x;
        var first = 0;
        foreach (var index in items)
        {
            var a = atoms[index];
            if (a.Sprite is not null)
            {
                // The text before the picture must be written out first, since a run is drawn as
                // one piece from a single X.
                Flush();
                var size = a.Size * scale;
                var font = fonts[a.Weight];
                var top = baseline - size * font.Ascent * 0.86f - a.VOffset * scale;
                // The picture is drawn slightly narrower than its advance, leaving a margin on
                // each side: at size 40 it advances 46 and is 42.8 wide, with 1.6 left and right.
                layout.Sprites.Add(new TextSprite(a.Sprite, x + size * 0.04f, top, size * (SpriteEm - 0.08f), a.Color, index));
                x += AdvanceOf(a, fonts, scale);
                runX = x;
                continue;
            }
            if (style is { } s && (s.Size != a.Size || s.Color != a.Color || s.Weight != a.Weight || s.VOffset != a.VOffset)) Flush();
            if (run.Length == 0) { style = a; runX = x; first = index; }
            run.Append(a.Char);
            x += AdvanceOf(a, fonts, scale);
        }
        Flush();

        void Flush()
        {
            if (run.Length == 0 || style is not { } s) { run.Clear(); return; }
            // y runs down, so subtracting a positive VOffset raises the text.
            layout.Runs.Add(new TextRun(run.ToString(), s.Weight, s.Size * scale, s.Color, runX, baseline - s.VOffset * scale, first));
            run.Clear();
        }
    }

    private static float AdvanceOf(in Atom a, Fonts fonts, float scale) =>
        a.Sprite is not null ? a.Size * scale * SpriteEm : fonts[a.Weight].Advance(a.Char) * a.Size * scale;

    /// <summary>Greedy lines: a word that does not fit goes to the next line; one wider than a line is cut.</summary>
    private static List<List<int>> BreakLines(List<Atom> atoms, Fonts fonts, float scale, float maxWidth, out bool brokeWord)
    {
        brokeWord = false;
        // Starts with one empty line, so the result has at least one even for no atoms.
        var lines = new List<List<int>> { new() };
        var lineWidth = 0f;
        var i = 0;
        while (i < atoms.Count)
        {
            var a = atoms[i];
            // A break atom goes into no line, though it still counts in Characters, so indices
            // skip over it.
            if (a.IsBreak)
            {
                lines.Add([]);
                lineWidth = 0;
                i++;
                continue;
            }
            if (a.IsSpace)
            {
                // Spaces are added without a width check; one that runs past the edge moves
                // nothing until the next word comes.
                lines[^1].Add(i);
                lineWidth += AdvanceOf(a, fonts, scale);
                i++;
                continue;
            }
            var end = i;
            var wordWidth = 0f;
            // A word runs up to the next space or break, so a picture touching letters wraps
            // together with them.
            while (end < atoms.Count && !atoms[end].IsBreak && !atoms[end].IsSpace)
            {
                wordWidth += AdvanceOf(atoms[end], fonts, scale);
                end++;
            }
            // With a limit of 100, a line at 70 and a word of 50, the word moves down. A line
            // holding only spaces is not left behind; the word starts on it.
            if (lineWidth + wordWidth > maxWidth + 0.01f && HasContent(lines[^1], atoms))
            {
                TrimTrailing(lines[^1], atoms);
                lines.Add([]);
                lineWidth = 0;
            }
            for (var k = i; k < end; k++)
            {
                var w = AdvanceOf(atoms[k], fonts, scale);
                // Reached by a word too wide for the line it starts on. Requiring an atom on the
                // line first gives each line at least one, even when a single character is wider
                // than the box.
                if (lineWidth + w > maxWidth + 0.01f && lines[^1].Count > 0)
                {
                    brokeWord = true;
                    lines.Add([]);
                    lineWidth = 0;
                }
                lines[^1].Add(k);
                lineWidth += w;
            }
            i = end;
        }
        return lines;
    }

    private static bool HasContent(List<int> line, List<Atom> atoms) => line.Exists(k => !atoms[k].IsSpace);

    /// <summary>
    /// Removes the spaces before a wrap, so they end up in no run.
    /// </summary>
    private static void TrimTrailing(List<int> line, List<Atom> atoms)
    {
        while (line.Count > 0 && atoms[line[^1]].IsSpace) line.RemoveAt(line.Count - 1);
    }
}

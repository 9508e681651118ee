/*
 * Reads the small markup of labels and log lines. Plain and Parse rest on the same pattern in Tag,
 * so whatever it doesn't match stays visible text in both. Parse walks the matches from left to
 * right and yields one symbol for each character or sprite.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Crustworks.Engine.Ui;

/// <summary>One character or inline sprite of a text, with the colour that the markup gives it.</summary>
public readonly record struct Symbol(char Character, int SpriteIndex = -1, Colour? Colour = null);

/// <summary>The markup of labels and log lines: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;sprite=N&gt;</c>. Anything else is text.</summary>
public static partial class RichText
{
    public static string Plain(string text) => Tag().Replace(text, "");

    public static List<Symbol> Parse(string text)
    {
        var symbols = new List<Symbol>(text.Length);
        Colour? colour = null;
        int next = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(tag.Index);
            // AddText has brought next up to the tag, so this steps over it and the markup yields
            // no character.
            next += tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
            {
                symbols.Add(new Symbol('\0', int.Parse(sprite.ValueSpan, CultureInfo.InvariantCulture)));
            }
            else if (tag.Groups["hex"] is { Success: true } hex)
            {
                colour = Colour.Hex(Convert.ToInt32(hex.Value, 16));
            }
            else if (tag.Value == "</color>")
            {
                // Colours don't nest: one closing tag returns to null, however many were opened.
                colour = null;
            }
        }

        AddText(text.Length);
        return symbols;

        void AddText(int end)
        {
            for (; next < end; next++)
            {
                symbols.Add(new Symbol(text[next], Colour: colour));
            }
        }
    }

    /// <summary>
    /// Two digits at most keep int.Parse from overflowing. A colour given by name is matched, and
    /// so hidden, but leaves the current colour unchanged.
    /// </summary>
    [GeneratedRegex("</?b>|</color>|<color=(#(?<hex>[0-9a-fA-F]{6})|[a-z]+)>|<sprite=(?<sprite>[0-9]{1,2})>")]
    private static partial Regex Tag();
}

using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>One character of a text, with its look and, once laid out, its place.</summary>
internal struct Letter
{
    /// <summary>Where it starts in the string.</summary>
    public int Index;

    public int CodePoint;

    /// <summary>Null for a character that takes no room, like a line break.</summary>
    public Glyph? Glyph;

    /// <summary>What to add to the previous letter's advance, in ems.</summary>
    public float Kerning;

    /// <summary>Its size before the text is shrunk.</summary>
    public float Size;

    /// <summary>A colour from markup, which replaces the style's.</summary>
    public Color? Color;

    /// <summary>The left end of its baseline.</summary>
    public Vector2 Pen;

    /// <summary>
    /// Whether it is a hyphen, a minus or a dash between two letters. A dash is so flat that the letters beside it can
    /// close a pocket of ground above it, which reads as a second bar: "7-Day" as "7=Day". So its outline fills the
    /// height of a lower-case letter.
    /// </summary>
    public bool IsJoiningDash;

    public readonly bool IsSpace => CodePoint is ' ' or '\u3000';

    public readonly bool IsDash => CodePoint is '-' or (>= 0x2010 and <= 0x2015) or 0x2212 or 0xFE63 or 0xFF0D;
}

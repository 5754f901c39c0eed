namespace Driftport.Engine.Drawing;

/// <summary>The shape that a font has for a character.</summary>
/// <param name="Id">Its number in the face; 0 is the box that stands for a missing one.</param>
/// <param name="Advance">How far it moves the pen, in ems.</param>
/// <param name="InkLeft">Where its outline starts, in ems from the pen.</param>
/// <param name="InkRight">Where its outline ends, in ems from the pen.</param>
internal sealed record Glyph(FontFace Face, ushort Id, float Advance, float InkLeft, float InkRight);

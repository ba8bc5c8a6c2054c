/*
 * Names the colours that the meshes of climbers, hats and boosters are painted with, and the one
 * material they are drawn with. Climber and Gear share that single Vinyl instance, so a change to
 * it shows on bodies and gear alike.
 */
namespace Cloudstep.Content;

/// <summary>The paint box that the climbers and their gear share.</summary>
internal static class ToyColors
{
    /// <summary>
    /// Six hex digits give red, green and blue: 0x2A2540 is 42, 37, 64. Opacity is set where a
    /// colour is used, as the countdown does with this one for its face.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2A2540);
    public static readonly Color Slate = Color.Hex(0x4B5170);
    public static readonly Color Steel = Color.Hex(0xB9C6DA);
    public static readonly Color Snow = Color.Hex(0xFAFBFF);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    public static readonly Color Peach = Color.Hex(0xFFC796);
    public static readonly Color Cocoa = Color.Hex(0xB9784E);
    public static readonly Color Leather = Color.Hex(0x8A5233);
    public static readonly Color Blush = Color.Hex(0xFF9C94);
    public static readonly Color Cherry = Color.Hex(0xEE4444);
    public static readonly Color Tangerine = Color.Hex(0xFF8A2E);
    /// <summary>
    /// Also tints the ring of the countdown, so a new shade changes more than the gear.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC93A);
    public static readonly Color Leaf = Color.Hex(0x5CC765);
    public static readonly Color Teal = Color.Hex(0x21B8B0);
    public static readonly Color Aqua = Color.Hex(0x8FF0FF);
    public static readonly Color Cobalt = Color.Hex(0x3C7BEA);
    public static readonly Color Navy = Color.Hex(0x35498F);
    public static readonly Color Plum = Color.Hex(0x9062E6);
    public static readonly Color Candy = Color.Hex(0xFF62A5);

    /// <summary>Lit a little from within, so that a climber stands out in shade and at night.</summary>
    public static readonly Material Vinyl = new() { Glow = 0.22f };
}

/*
 * Builds tweens for canvas elements by handing Of a getter, a setter, an end value and a blend
 * function for one property. TypeOut instead runs a count from 0 to the text's shown characters
 * and rewrites the label at each step; it adds 0.001 before cutting to a whole number, so 4.9995
 * shows 5.
 */
namespace Cloudstep.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// The group clamps Alpha to 0 to 1, so values beyond that range show no further change.
    /// </summary>
    public static Tween Fade(ElementGroup target, float alpha, float seconds) =>
        Of(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds, float.Lerp);

    /// <summary>
    /// Each step rereads the colour and replaces only its alpha, so red, green and blue set
    /// meanwhile survive.
    /// </summary>
    public static Tween Fade(Element target, float alpha, float seconds) =>
        Of(target, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, seconds, float.Lerp);

    /// <summary>
    /// Each step writes the whole colour, alpha included, so a Fade running on the same element
    /// competes with it.
    /// </summary>
    public static Tween Tint(Element target, Color to, float seconds) =>
        Of(target, () => target.Color, value => target.Color = value, to, seconds, Color.Mix);

    public static Tween Fill(Image target, float to, float seconds) =>
        Of(target, () => target.Fill, value => target.Fill = value, to, seconds, float.Lerp);

    /// <summary>Moves a rectangle's anchored position.</summary>
    public static Tween MoveAnchored(CanvasRect target, Vector2 to, float seconds) =>
        Of(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>Types a text into a label from its start. Colour tags take no time and are never shown in part.</summary>
    public static Tween TypeOut(Label target, string text, float seconds) =>
        Value(target, 0, ColorTags.CountShown(text), seconds, shown =>
            target.Write(ColorTags.Start(text, (int)Math.Max(0, shown + 1e-3f))));
}

/*
 * Assembles the object that shows the player: a scout model as the first child, components for
 * hands and footing, and a countdown dial with a vehicle icon above the head. Build makes the dial
 * first, since both the icon's place and the returned CharacterGraphicZel depend on it.
 */
using Cloudstep.Game;
using SkiaSharp;

namespace Cloudstep.Content;

/// <summary>The player's presentation object: a starting model, hands and feet that meet the world, and the countdown overhead.</summary>
public static class PlayerGraphic
{
    private const float CounterHeight = 2.72f;
    private const float DialSize = 100;
    /// <summary>
    /// Makes the dial 100 * 0.007 = 0.7 m across.
    /// </summary>
    private const float MetresPerUnit = 0.007f;

    /// <summary>
    /// Both sprites are drawn in white so that the Image colour alone tints them. The radius of 49
    /// leaves one unit of margin for the smoothed edge.
    /// </summary>
    private static readonly Sprite Face = new(DialSize, DialSize, canvas => Circle(canvas, radius: 49, stroke: 0));
    /// <summary>
    /// A stroke straddles its radius, so the ring covers 36.5 to 45.5 and stays inside the face.
    /// </summary>
    private static readonly Sprite Rim = new(DialSize, DialSize, canvas => Circle(canvas, radius: 41, stroke: 9));

    /// <summary>Builds it inert, to be made a child of the player's object.</summary>
    public static CharacterGraphicZel Build()
    {
        var root = new SceneObject("Graphic");
        root.AddChild(Template.Of(() => Climber.Build(ScoutCostume.Costume)).SceneObject);
        root.Add(new PlayerIKZel { handWeight = 1, handWeightChange = 24 });
        root.Add(new Footing { groundLayers = Layers.Standable });

        var counter = Counter(root);
        // Hung from the counter and not from the scaled dial, so its offset and size are in
        // metres; it sits at 2.72 + 0.62 = 3.34.
        var icon = counter.SceneObject.AddChild("Vehicle icon", Vector3.Up * 0.62f).Add(new Billboard { Size = new(0.66f) });
        return root.Add(new CharacterGraphicZel { rotationSpeed = 14, counter = counter, vehicleAvatar = icon });
    }

    private static TimeCounterZel Counter(SceneObject root)
    {
        var counter = root.AddChild("Countdown", Vector3.Up * CounterHeight);
        var dial = counter.AddRect("Dial", new(DialSize));
        dial.Transform.LocalScale = new(MetresPerUnit);
        dial.Add(new Canvas { Mode = CanvasMode.World, FacesCamera = true });
        dial.AddRect("Face", new(DialSize)).Add(new Image { Sprite = Face, Color = ToyColors.Ink.WithAlpha(0.75f), TakesHits = false });
        return counter.Add(new TimeCounterZel
        {
            progressImage = dial.AddRect("Time left", new(DialSize))
                .Add(new Image { Sprite = Rim, Color = ToyColors.Gold, FillStyle = FillStyle.Clockwise, TakesHits = false }),
            text = dial.AddRect("Seconds", new(DialSize)).Add(new Label { FontSize = 48, Wraps = false }),
            warningColor = Color.Hex(0xFF6B5E),
        });
    }

    /// <summary>
    /// A stroke of 0 fills the disc; anything above it draws an outline of that width.
    /// </summary>
    private static void Circle(SKCanvas canvas, float radius, float stroke)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = stroke > 0, StrokeWidth = stroke };
        canvas.DrawCircle(DialSize / 2, DialSize / 2, radius, paint);
    }
}

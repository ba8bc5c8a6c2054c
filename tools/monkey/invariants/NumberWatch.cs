/*
 * Looks for NaN and infinity by reading structs as plain runs of floats, and names the first place
 * where one turns up. The cheap check reads live state only, while the picture check first builds
 * the draw lists and then goes through the scene and the vertices. Both chain their tests with ??,
 * so a null means sound and the first message ends the chain.
 */
using System.Runtime.InteropServices;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>No value is infinite or not a number: in the player, the view, the clocks, the store, or anything that is drawn.</summary>
internal sealed class NumberWatch(SteppedGame game)
{
    private readonly DrawList drawList = new() { ShadowMapSize = 1024 };

    public static string? Check()
    {
        // Needs a running play scene: the managers, the player and a main camera are used without
        // a null check.
        var (gameplay, data, camera) = (GameplayManagerZel.Ins, DataManagerZel.Ins, Camera.Main!);
        var player = gameplay.Player;
        return Unless(AreFinite([player.Graphic.Transform.ToWorld]) && AreFinite([player.Velocity]), "the player's motion")
            ?? Unless(AreFinite([camera.Transform.ToWorld]) && float.IsFinite(camera.FieldOfView), "the camera")
            ?? Unless(AreFinite([Clock.TimeScale, Clock.GameTime, gameplay.PlayTime]), "the clocks")
            ?? Unless(AreFinite([data.FOVSeting, data.SensitiveSeting]), "the view settings");
    }

    public string? CheckPicture()
    {
        var canvases = game.Runtime.CanvasDrawing;
        // Both builds come before the tests below, which read the views, places and vertices that
        // they leave behind.
        drawList.Build();
        canvases.Build();
        var astray = Scene.Current.FindAll<Transform>().Find(transform => !AreFinite([transform.ToWorld]));
        var unfilled = Scene.Current.FindAll<Image>().Find(image => !float.IsFinite(image.Fill));
        // A bad number that has already been formatted is no float any more, so it can only be
        // found by its spelling in the text.
        var misspelt = Scene.Current.FindAll<Label>().Find(label => label.Text.Contains("NaN") || label.Text.Contains("Infinity"));
        return Unless(astray is null, $"the place of {astray}")
            ?? Unless(unfilled is null, $"the fill of {unfilled}")
            ?? Unless(misspelt is null, $"the text of {misspelt}")
            ?? Unless(AreFinite([drawList.View?.ToClip ?? default]) && AreFinite(drawList.Meshes.Places), "the meshes drawn")
            ?? Unless(drawList.Effects.Vertices.ToArray().All(vertex => AreFinite([vertex.Position])), "the effects drawn")
            ?? Unless(IsFinite(canvases.Screen) && IsFinite(canvases.World) && IsFinite(canvases.WorldOver), "the canvases drawn");
    }

    private static string? Unless(bool isSound, string what) => isSound ? null : $"Something is not a number in {what}.";

    private static bool IsFinite(FlatBatch batch) => batch.Vertices.ToArray().All(vertex => AreFinite([vertex.Position]));

    /// <summary>For types that are made of floats alone.</summary>
    private static bool AreFinite<T>(ReadOnlySpan<T> values)
        where T : struct
    {
        // The cast reinterprets raw bytes, so an int field in T would be judged by its bit
        // pattern. An empty span gives no numbers and counts as finite.
        foreach (var number in MemoryMarshal.Cast<T, float>(values))
        {
            if (!float.IsFinite(number))
            {
                return false;
            }
        }

        return true;
    }
}

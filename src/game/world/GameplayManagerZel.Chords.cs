/*
 * Reads the developer shortcuts, in which one key is held while another is pressed. OnFrame calls
 * ReadChords each frame, and its four readers cover V for vehicles, B for the sky, C for the view
 * and F for the time scale.
 */
namespace Cloudstep.Game;

public sealed partial class GameplayManagerZel
{
    private const int VehicleChords = 4;
    private const int SkyChords = 2;
    private const float CrawlingTimeScale = 0.1f;

    /// <summary>
    /// The second key counts only in the frame it goes down, so keeping both held does not repeat
    /// the action.
    /// </summary>
    private static bool IsChord(Key held, Key pressed) => Input.IsHeld(held) && Input.WentDown(pressed);

    private static void ReadTimeChords()
    {
        if (IsChord(Key.F, Key.Digit1))
        {
            // Sets the clock directly, leaving IsSlowmotion and its listeners unchanged; the next
            // write to that property replaces this scale.
            Clock.TimeScale = CrawlingTimeScale;
        }

        if (IsChord(Key.F, Key.Digit2))
        {
            Clock.TimeScale = 1;
        }
    }

    /// <summary>The developer keys, which work in every build.</summary>
    private void ReadChords()
    {
        ReadVehicleChords();
        ReadSkyChords();
        ReadViewChords();
        ReadTimeChords();
    }

    private void ReadVehicleChords()
    {
        // Bounded by both counts: two vehicles answer to digits 1 and 2 only, and of six only the
        // first four can be reached.
        for (var i = 0; i < Math.Min(VehicleChords, vehicles.Count); i++)
        {
            if (IsChord(Key.V, Key.Digit1 + i))
            {
                player.Graphic.SetVehicle(vehicles[i]);
            }
        }

        if (IsChord(Key.V, Key.R))
        {
            player.Graphic.RemoveVehicle();
        }
    }

    private void ReadSkyChords()
    {
        if (IsChord(Key.B, Key.Digit1))
        {
            Atmosphere.Sky = CustomBlenderZel.Ins.blendMaterial;
        }

        for (var i = 0; i < Math.Min(SkyChords, skyboxes.Count); i++)
        {
            // Digit 1 belongs to the blended sky, so skyboxes[0] is on digit 2 and skyboxes[1] on
            // digit 3.
            if (IsChord(Key.B, Key.Digit2 + i))
            {
                Atmosphere.Sky = skyboxes[i];
            }
        }
    }

    private void ReadViewChords()
    {
        if (IsChord(Key.C, Key.Digit1))
        {
            ToggleView(isThirdPerson: true);
        }

        if (IsChord(Key.C, Key.Digit2))
        {
            ToggleView(isThirdPerson: false);
        }
    }
}

/*
 * Plays the real player rig on a bare stage of two blocks and takes pictures while keys are
 * pressed or vehicles change. Each shot calls Begin first, which sets up data, input, sound,
 * controls and blocks, then builds the rig and returns its active player. The shots then drive it
 * through the studio's input or the player's graphic.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>The player under its own controls and camera, among plain blocks.</summary>
internal sealed class PlayerShots : IShots
{
    public IEnumerable<Shot> All()
    {
        yield return new("player-jump", studio =>
        {
            Begin(studio);
            studio.Hold(Key.D, 0.5f);
            // D is pressed here and not released, so the player is still running when it jumps.
            studio.Input.Press(Key.D);
            studio.Save("run");
            studio.Tap(Key.Space);
            studio.Play(0.15f);
            studio.SaveFrames(3, 0.2f);
        });
        yield return new("player-ledge-close", studio =>
        {
            var player = Begin(studio);
            studio.Input.Press(Key.W);
            studio.Tap(Key.Space);
            // W stays down until the climb has begun, and only then is it released and the side
            // camera added, so the pictures cover the climb itself.
            studio.PlayUntil(() => player.IsClimbing);
            studio.Input.Release(Key.W);
            var camera = studio.Add(new Camera { FieldOfView = 30 }).Transform;
            (camera.Position, camera.Angles) = (new(7, 4.6f, 1.6f), new(12, -83, 0));
            studio.SaveFrames(12, 0.05f);
        });
        yield return new("player-countdown", studio =>
        {
            var graphic = Begin(studio).Graphic;
            foreach (var vehicle in Vehicles.All)
            {
                graphic.SetVehicle(vehicle);
                studio.Play(8);
                studio.Save(vehicle.ID);
            }
        });
    }

    /// <summary>
    /// The managers, controls and blocks are in the scene before the rig is built, and one second
    /// of play lets the player settle before a shot begins.
    /// </summary>
    private static PlayerZel Begin(Studio studio)
    {
        Skins.Register();
        Hats.Register();
        studio.Add(new DataManagerZel());
        studio.Add(new InputManagerZel());
        Scene.Current.Add(SoundDesk.Build().SceneObject);
        var controls = Frames.Canvas("Controls", ScreenLayer.Play);
        controls.StickZone();
        Scene.Current.Add(controls);
        // The ground's top lies at height 0, and the second block stands on it, 2.8 high, with its
        // near face at z = 2.5.
        Block(studio, new(0, -1, 0), new(24, 2, 16), Color.Hex(0x8FD16A));
        Block(studio, new(0, 1.4f, 4), new(3, 2.8f, 3), Color.Hex(0xF2C879));

        var manager = PlayerRig.Build();
        Scene.Current.Add(manager.SceneObject);
        manager.Player.IsActivated = true;
        studio.Play(1);
        return manager.Player;
    }

    private static void Block(Studio studio, Vector3 centre, Vector3 size, Color color)
    {
        var block = studio.Add(Collider.Box(size)).SceneObject;
        block.Layer = Layers.Climb;
        block.Transform.Position = centre;
        block.Add(new MeshDrawer(Mesh.Of(kit => kit.Box(size, color, bevel: 0.05f))));
    }
}

using Cloudstep.Content;

namespace Cloudstep.Game.Tests;

/// <summary>The real player, standing at the origin and facing +Z, among plain boxes that a test sets out.</summary>
internal sealed class Yard : SteppedGame
{
    /// <param name="fps">Frames a second.</param>
    /// <param name="floorEnd">How far ahead the floor ends. Its top is at height 0.</param>
    public Yard(int fps = 60, float floorEnd = 100)
        : base(fps)
    {
        Skins.Register();
        Hats.Register();
        Add(new DataManagerZel());
        Add(new InputManagerZel());
        Runtime.Scene.Add(SoundDesk.Build().SceneObject);
        var controls = Frames.Canvas("Controls", ScreenLayer.Play);
        controls.StickZone();
        Scene.Current.Add(controls);
        Manager = PlayerRig.Build();
        Runtime.Scene.Add(Manager.SceneObject);
        Floor = Slab(new(0, 0, floorEnd - 100), new(200, 1, 200));
        Player.IsActivated = true;
        Play(1);
    }

    public static Transform Eye => Camera.Main!.Transform;

    public GameplayManagerZel Manager { get; }

    public SceneObject Floor { get; }

    public PlayerZel Player => Manager.Player;

    public CharacterAnimatorZel Animator => Player.Graphic.CurrentModel.animator;

    public Vector3 Feet => Player.Transform.Position;

    /// <summary>A solid box with the middle of its top at a point.</summary>
    public SceneObject Slab(Vector3 top, Vector3 size, int layer = Layers.Ground)
    {
        var slab = Add(Collider.Box(size, Vector3.Down * size.Y / 2), "Slab").SceneObject;
        slab.Layer = layer;
        slab.Transform.Position = top;
        return slab;
    }

    /// <summary>A block that can be grabbed, with its face 2 m ahead of the origin.</summary>
    public SceneObject Ledge(float height) => Slab(new(0, height, 4), new(4, 30, 4), Layers.Climb);

    /// <summary>A trigger that stands on a point.</summary>
    public SceneObject Zone(Vector3 foot, Vector3 size)
    {
        var zone = Add(Collider.Box(size, Vector3.Up * size.Y / 2).AsTrigger(), "Zone").SceneObject;
        zone.Transform.Position = foot;
        return zone;
    }

    public Transform Point(Vector3 at)
    {
        var point = Runtime.Scene.Add(new SceneObject("Point")).Transform;
        point.Position = at;
        return point;
    }

    public void Teleport(Vector3 to) => Player.SetPosition(to, Quaternion.Identity);

    public void Wear(VehicleType type) => Player.Graphic.SetVehicle(Manager.vehicles.Single(vehicle => vehicle.Type == type));

    /// <summary>Plays for a time, and tells the greatest height that the feet reached.</summary>
    public float PeakWithin(float seconds)
    {
        var peak = Feet.Y;
        Watch(seconds, () => peak = Math.Max(peak, Feet.Y));
        return peak;
    }

    /// <summary>Plays for a time, with a check after every frame.</summary>
    public void Watch(float seconds, Action check)
    {
        for (var i = 0; i < MathF.Round(seconds / FrameTime); i++)
        {
            Step();
            check();
        }
    }
}

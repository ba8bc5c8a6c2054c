using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The part of the play scene that is the player: the gameplay manager, with the climber and the cameras under it.</summary>
public static class PlayerRig
{
    /// <summary>Half the run's stride.</summary>
    private const float FootstepInterval = 0.245f;

    /// <summary>Builds it inert. To run, it needs the data, input and audio managers in the scene.</summary>
    public static GameplayManagerZel Build()
    {
        var root = new SceneObject("Gameplay");

        // The main camera comes first, since the virtual cameras' controller looks for it when it is created.
        var camera = root.AddChild("Main Camera").Add(new Camera());
        camera.SceneObject.Add(new CameraBrain { BlendTime = 0.6f });
        var views = root.AddChild("Virtual Cameras");
        views.Add(new VirtualCameraControllerZel
        {
            cameras = [AddView(views, "View A"), AddView(views, "View B")], minFOV = 46,
            maxFOV = 80
        });

        return root.Add(
            new GameplayManagerZel { player = AddPlayer(root, camera), configs = Tuning.Rules(), vehicles = [.. Vehicles.All] });
    }

    private static VirtualCamera AddView(SceneObject parent, string name)
    {
        var view = parent.AddChild(name);
        view.Add(new TrailingFollow { Rise = 1, LevelLag = 0.06f, RiseLag = 0.16f, FallLag = 0.05f });
        view.Add(new CameraClearance { Obstacles = Layers.Seen, Screens = LayerSet.Of(Layers.Sight) });
        return view.Add(new VirtualCamera());
    }

    private static PlayerZel AddPlayer(SceneObject parent, Camera camera)
    {
        var player = parent.AddChild("Player");
        player.Tag = PlayerZel.Tag;
        player.Layer = Layers.Player;
        player.Add(new CapsuleMover(Tuning.ClimberRadius, Tuning.ClimberHeight) { StepHeight = 0.3f, SlopeLimit = 50, Solids = Layers.Bodily });
        player.AddChild("Camera Rig", Vector3.Up * CameraControllerZel.ThirdPersonHeight)
            .Add(new CameraControllerZel { baseRotateStrength = 0.22f, rotateStrengthRange = 0.16f, rotateSpeed = 20 });
        player.Add(new RoundShadow { ground = Layers.Standable });
        player.Add(new ShyOfCamera { camera = camera.Transform });

        var graphic = PlayerGraphic.Build();
        player.AddChild(graphic.SceneObject);
        return player.Add(new PlayerZel
        {
            moveConfigs = Tuning.Movement(),
            soundConfigs = Tuning.ClimberSounds(),
            walkCaller = new() { timeDelay = FootstepInterval },
            _mcamera = camera,
            graphic = graphic,
            groundParticle = player.AddChild("Dust", Vector3.Up * 0.1f).Add(RunningDust()),
        });
    }

    private static ParticleEmitter RunningDust() => new()
    {
        rate = 16,
        colors = [Color.White.WithAlpha(0.7f), Color.Hex(0xFFF1DC).WithAlpha(0.6f)],
        life = 0.42f,
        size = 0.26f,
        growth = 2.1f,
        speed = 0.9f,
        spread = 60,
        area = new(0.3f, 0, 0.3f),
        drag = 2,
    };
}

/*
 * Takes pictures of characters standing in a row on a lawn, and one sheet of all the catalog
 * pictures. Nearly all shots go through LineUp, which registers the skins and hats, calls a
 * function to make the cast, spaces it out and sets the camera to fit. Strip uses the same line-up
 * to show one skin at eight moments of a clip. Spawn, Wearing and Riding make the single
 * characters.
 */
using Cloudstep.Content;
using Cloudstep.Game;
using OrinExtension;

namespace Cloudstep.Tools;

/// <summary>The skins, hats and vehicles in line-ups, and each clip as a row of its moments.</summary>
internal sealed class CharacterShots : IShots
{
    private const float FromFront = 160;
    private const float FromBehind = 20;
    private const float FromSide = 90;

    /// <summary>
    /// The box is 1 high with its middle at -0.5, so the grass lies at height 0, where the row
    /// stands.
    /// </summary>
    private static readonly Mesh Lawn = Mesh.Of(kit => kit.At(0, -0.5f, 0).Box(60, 1, 9, Color.Hex(0x9BD873), bevel: 0.2f));

    private static IEnumerable<SkinDataZel> AllSkins => Skins.Catalog.Datas.Cast<SkinDataZel>();

    private static IEnumerable<HatDataZel> AllHats => Hats.Catalog.Datas.Cast<HatDataZel>();

    public IEnumerable<Shot> All()
    {
        foreach (var (side, yaw) in new[] { ("front", FromFront), ("back", FromBehind) })
        {
            yield return LineUp($"skins-{side}", yaw, spacing: 1.4f, () => AllSkins.Select(Spawn));
            yield return LineUp($"hats-{side}", yaw, spacing: 1.25f, () => AllHats.Select(hat => Wearing(Skins.Scout, hat)));
        }

        // Starts at 1, so the hat at index 0 gets no shot of its own here.
        for (var i = 1; i < 6; i++)
        {
            // The loop variable is shared by all passes, and the cast is made only when the shot
            // is run, so each shot needs a copy of its number.
            var index = i;
            yield return LineUp($"hat-{index}-on-all", FromFront, spacing: 1.3f,
                () => AllSkins.Select(skin => Wearing(skin, AllHats.ElementAt(index))));
        }

        foreach (var (side, yaw) in new[] { ("front", 140), ("side", FromSide), ("back", FromBehind) })
        {
            // Zip ends with the shorter list, so a vehicle is shown only if there is a skin to
            // pair it with.
            yield return LineUp($"vehicles-{side}", yaw, spacing: 2.2f, () => Vehicles.All.Zip(AllSkins, Riding));
            yield return Strip($"run-{side}", yaw, FootClips.Run);
            yield return Strip($"leap-{side}", yaw, FootClips.Leap);
        }

        foreach (var clip in new[] { FootClips.Plunge, FootClips.Fall, FootClips.HardLanding, FootClips.Hit, FootClips.Dead,
            FootClips.Fly })
        {
            yield return Strip(clip.Name.Replace(' ', '-').ToLowerInvariant(), 130, clip);
        }

        yield return LineUp("jetpack-on-all", 45, spacing: 1.5f, () => AllSkins.Select(skin => Riding(Vehicles.Jetpack, skin)));
        yield return LineUp("boosters", 130, spacing: 2,
            () => Boosters.All.Select(booster => Template.Copy(booster.ModelPrefab!).Transform));
        // This shot doesn't go through LineUp, which adds the prefix, so its name has to spell out
        // "climber-".
        yield return new("climber-catalog-pictures", _ => ShowPictures());
    }

    private static void ShowPictures()
    {
        Skins.Register();
        Hats.Register();
        IEnumerable<BaseData>[] rows = [AllSkins, AllHats, [.. Vehicles.All, .. Boosters.All]];
        var canvas = new SceneObject("Canvas", new CanvasRect()).Add(new Canvas()).SceneObject;
        // The smaller measure wins, so that eight columns and three rows both fit. On a screen of
        // 1920 by 1080 that is 240 from the width, not 360 from the height.
        var cell = Math.Min(App.ScreenSize.X / 8, App.ScreenSize.Y / rows.Length);
        canvas.AddRect("Paper", App.ScreenSize).Add(new Image { Color = Color.Hex(0xFBEFD5) });
        foreach (var (row, records) in rows.Index())
        {
            foreach (var (column, record) in records.Index())
            {
                // Columns 0 to 7 lie from -3.5 to 3.5 cells, and rows 0 to 2 from 1 down to -1. A
                // ninth record in a row would fall outside the eight columns.
                canvas.AddRect(record.ID, new(cell * 0.95f), new Vector2(column - 3.5f, 1 - row) * cell)
                    .Add(new Image { Sprite = record.Avatar });
            }
        }

        Scene.Current.Add(canvas);
    }

    private static Shot LineUp(string name, float yaw, float spacing, Func<IEnumerable<Component>> cast) => new($"climber-{name}", studio =>
    {
        Skins.Register();
        Hats.Register();
        // The cast is a lazy query that spawns as it is read. Turning it into a list reads it
        // once, so the objects placed below are the ones in the scene.
        var row = cast().ToList();
        for (var i = 0; i < row.Count; i++)
        {
            // Centres the row on zero: four members at a spacing of 1.4 stand at -2.1, -0.7, 0.7
            // and 2.1.
            row[i].Transform.Position = Vector3.Right * spacing * (i - ((row.Count - 1) / 2f));
            row[i].Transform.Angles = new(0, yaw, 0);
        }

        studio.Add(new MeshDrawer(Lawn));
        var camera = studio.Add(new Camera { FieldOfView = 9 });
        camera.Transform.Angles = new(10, 0, 0);
        // The distance grows with the length of the row and shrinks on a wider screen, so the row
        // fills about the same share of the width. Eight members at 1.45 with an aspect of 16:9
        // put the camera about 42 away.
        camera.Transform.Position = (Vector3.Up * 1.1f) - (camera.Transform.Forward * row.Count * spacing * 6.5f / camera.Aspect);
        studio.Play(0.7f);
    });

    private static Shot Strip(string name, float yaw, MotionClip clip) =>
        LineUp(name, yaw, spacing: 1.45f, () => Enumerable.Range(0, 8).Select(moment =>
    {
        var model = Template.Rebuild(Skins.Scout.ModelPrefab.SceneObject);
        // The animator is switched off, since LineUp still plays for a while and it could move the
        // model out of the pose set below.
        model.Need<Animator>().Enabled = false;
        // The moments run from 0 to 7/8 of the clip. The very end is left out, which in a looping
        // clip would look like the start.
        clip.Pose(model.Transform, clip.Length * moment / 8);
        return Scene.Current.Add(model).Transform;
    }));

    private static CharacterModelZel Spawn(SkinDataZel skin) => PoolObjects.Ins.Spawn(skin.ModelPrefab);

    private static CharacterModelZel Wearing(SkinDataZel skin, HatDataZel hat)
    {
        var model = Spawn(skin);
        model.ChangeHat(hat);
        return model;
    }

    private static CharacterModelZel Riding(VehicleDataZel vehicle, SkinDataZel skin)
    {
        var model = Spawn(skin);
        model.SetVehicle(vehicle);
        model.animator.ChangeSetState(AnimationState.Move);
        return model;
    }
}

using Cloudstep.Content;

namespace Cloudstep.Game.Tests;

/// <summary>The player's presentation object by itself, with the catalogs loaded and the first skin on.</summary>
internal sealed class Wardrobe : SteppedGame
{
    public Wardrobe()
    {
        Skins.Register();
        Hats.Register();
        Add(new DataManagerZel());
        Graphic = PlayerGraphic.Build();
        Scene.Current.Add(Graphic.SceneObject);
        PlayUntil(() => DataManagerZel.Ins.IsLoaded);
        Step(frames: 2);
    }

    public CharacterGraphicZel Graphic { get; }

    public CharacterModelZel Model => Graphic.CurrentModel;

    /// <summary>The name of the clip that the model is playing.</summary>
    public string Clip => Model.Need<Animator>().State!.Clip.Name;

    /// <summary>How many things of a name can be seen on the character at their full size.</summary>
    public int Shown(string name) => Graphic.SceneObject.FindAllBelow<MeshDrawer>()
        .Count(drawer => drawer.SceneObject.Name == name && drawer.Transform.Scale.X > 0.9f);
}

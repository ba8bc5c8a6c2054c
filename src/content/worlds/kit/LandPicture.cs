namespace Cloudstep.Content;

/// <summary>A land's round picture, for the map and the popups: its landmark, large, among whatever stands close by.</summary>
internal static class LandPicture
{
    /// <summary>How far from the landmark other things are still shown. Further ones would only hide it or clutter the sky.</summary>
    private const float Surroundings = 4;

    public static Sprite Of(Land land, LandDesign design)
    {
        bool IsPartOfLandmark(Transform part) =>
            part.Parent is { } parent && (design.Landmark.Contains(part.SceneObject.Name) || IsPartOfLandmark(parent));
        bool IsLandmark(MeshDrawer drawer) => design.Landmark.Count == 0 || IsPartOfLandmark(drawer.Transform);

        return new Portrait { Bearing = 160, Pitch = 18, Fill = design.LandmarkFill, IsRound = true, IsSubject = IsLandmark }
            .Of(() => CloseUp(LandTemplate.Model(land), IsLandmark), new(256));
    }

    private static SceneObject CloseUp(SceneObject model, Func<MeshDrawer, bool> isLandmark)
    {
        static Extent ExtentOf(MeshDrawer drawer) => drawer.Mesh.Extent.Through(drawer.Transform.ToWorld);

        var drawers = model.FindAllBelow<MeshDrawer>().ToLookup(isLandmark);
        var landmark = drawers[true].Select(ExtentOf).Aggregate((all, one) => all.With(one));
        foreach (var drawer in drawers[false])
        {
            var extent = ExtentOf(drawer);
            var isUnderfoot = extent.Centre.Y < landmark.Min.Y + 1 && extent.DistanceTo(landmark.Centre with { Y = landmark.Min.Y }) < 1;
            drawer.Enabled = isUnderfoot || landmark.DistanceTo(extent.Centre) < Surroundings;
        }

        return model;
    }
}

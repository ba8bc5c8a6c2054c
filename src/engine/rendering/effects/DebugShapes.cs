namespace Cloudstep.Engine;

/// <summary>Authoring aids, for a component's <c>OnDebugDraw</c>. At any other moment these calls draw nothing.</summary>
public static class DebugShapes
{
    private const int CircleSteps = 24;
    private const float LineShareOfView = 0.003f;

    /// <summary>The colour of the shapes that follow; white at the start of each component's turn.</summary>
    public static Color Color
    {
        get => Runtime.Current.Stage.DebugColor;
        set => Runtime.Current.Stage.DebugColor = value;
    }

    private static EffectList? Target => Runtime.Current.Stage.DebugTarget;

    public static void Line(Vector3 from, Vector3 to)
    {
        if (Target is not { } list)
        {
            return;
        }

        EffectVertex Corner(Vector3 end, float side)
        {
            var width = LineShareOfView * list.View.HeightAt(Vector3.Distance(end, list.View.Position));
            return new(end + (list.Across(end, to - from) * (side * width / 2)), EffectList.Pack(Color), SpeckSheet.Solid);
        }

        list.AddQuad(SpeckSheet.Picture, Corner(from, -1), Corner(to, -1), Corner(to, 1), Corner(from, 1));
    }

    /// <summary>Three circles at right angles.</summary>
    public static void WireSphere(Vector3 centre, float radius)
    {
        for (var step = 0; step < CircleSteps; step++)
        {
            var (a, b) = (OnCircle(step) * radius, OnCircle(step + 1) * radius);
            Line(centre + new Vector3(a.X, a.Y, 0), centre + new Vector3(b.X, b.Y, 0));
            Line(centre + new Vector3(a.X, 0, a.Y), centre + new Vector3(b.X, 0, b.Y));
            Line(centre + new Vector3(0, a.X, a.Y), centre + new Vector3(0, b.X, b.Y));
        }
    }

    public static void SolidSphere(Vector3 centre, float radius)
    {
        if (Target is not { } list)
        {
            return;
        }

        // Only its outline can be seen, so a cone toward the viewer with a darker rim does for a ball.
        var facing = Quaternion.Facing(centre - list.View.Position);
        EffectVertex Corner(Vector3 local, float shade) =>
            new(centre + (facing * local * radius), EffectList.Pack(Color.Shaded(shade)), SpeckSheet.Solid);
        for (var step = 0; step < CircleSteps; step++)
        {
            list.AddTriangle(SpeckSheet.Picture, Corner(new(-0.25f, 0.35f, -0.9f), 1), Corner(new(OnCircle(step), 0), 0.7f),
                Corner(new(OnCircle(step + 1), 0), 0.7f));
        }
    }

    /// <summary>Asks every running component for its shapes.</summary>
    internal static void Gather(EffectList list)
    {
        Runtime.Current.Stage.DebugTarget = list;
        Scene.Current.Broadcast(Color.White, static (component, color) =>
        {
            Color = color;
            component.RaiseDebugDraw();
        });
        Runtime.Current.Stage.DebugTarget = null;
    }

    private static Vector2 OnCircle(int step) => new(MathF.Cos(MathF.Tau * step / CircleSteps), MathF.Sin(MathF.Tau * step / CircleSteps));
}

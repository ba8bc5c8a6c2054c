/*
 * Builds a pane that can be stood on and then breaks. Glass returns a foothold that describes the
 * pane, and its local Build makes the scene object when it is called. The outer object carries the
 * trigger and the breaking behaviour, while a child carries the solid collider and the drawer.
 * Panes share one template for the burst of shards.
 */
using Cloudstep.Game;
using OrinExtension;
using static Cloudstep.Content.PropColors;

namespace Cloudstep.Content;

public static partial class Props
{
    private const float PaneThickness = 0.2f;

    private static readonly RecylableObject Shards = Burst.TemplateOf("Shards", () =>
    [
        new()
        {
            burst = 36,
            speck = Speck.Shard,
            colors = [PropColors.Glass, GlassEdge, Color.White],
            area = new(2.2f, 0, 2.2f),
            size = 0.55f,
            variety = 0.5f,
            speed = 3,
            spread = 80,
            gravity = 14,
            spin = 400,
        },
        new() { burst = 10, speck = Speck.Sparkle, area = new(2.4f, 0.4f, 2.4f), life = 0.4f, size = 0.8f, growth = 0.2f },
    ]);

    /// <summary>A pane that breaks 0.6 s after it is touched.</summary>
    public static Foothold Glass(float width = 2.4f, float length = 2.4f)
    {
        var top = new Footprint(Outline.Rectangle(width, length));
        // Made here and not in Build, so that repeated calls of Build share one mesh.
        var mesh = Mesh.Of(kit => Pane(kit, width, length));
        return new("Glass", top, PaneThickness) { Kind = FootholdKind.Glass, CanBeGrabbed = false, Prop = Build };

        SceneObject Build()
        {
            var glass = new SceneObject("Glass");
            // A thin layer from 0 to 0.15, on top of the solid part that ends at 0. Sunk into the
            // solid, it could not be reached by someone standing there.
            glass.Add(top.Prism(0, 0.15f).AsTrigger());
            var pane = glass.AddChild("Glass pane");
            pane.Layer = Layers.Ground;
            pane.Add(top.Prism(-PaneThickness, 0));
            var drawer = pane.Add(new MeshDrawer(mesh, Material.Transparent(Color.White, glow: 0.85f)));
            glass.Add(new GlassZel { _renderer = drawer, brokenGlass = Shards, breakSound = Sounds.Glass, timeFade = 0.6f, timeRegen = 3 });
            return glass;
        }
    }

    // The rim is deep blue at the side and white on top, so that one or the other stands out from any sky.
    private static void Pane(MeshKit kit, float width, float length)
    {
        var outer = Outline.Rectangle(width, length, corner: 0.12f);
        var inner = outer.Inset(0.13f);
        // Glints scale with the shorter side: at 2.4 the broad one is 0.26 by 1.73, and
        // lengthening the pane leaves it so.
        var span = Math.Min(width, length);
        void Glint(float aside, float breadth, float reach) => kit
            .Turned(yaw: 40).At(aside * span, 0, 0).Patch(Outline.Rectangle(breadth * span, reach * span), Color.White.WithAlpha(0.75f));

        // Runs from -0.02 down to -0.18, so the body lies 0.02 inside the rim at top and bottom,
        // and the glints at 0 do not flicker against it.
        kit.At(0, -0.02f, 0).Extrude(inner, 0.04f - PaneThickness, PropColors.Glass.WithAlpha(0.55f));
        Glint(-0.12f, 0.11f, 0.72f);
        Glint(0.02f, 0.04f, 0.86f);
        Glint(0.3f, 0.04f, 0.3f);
        // The rings go inner bottom, outer bottom, outer top, inner top. The loop closes the inner
        // wall and leaves the middle open for the body.
        kit.Loft([inner.Ring(-PaneThickness), outer.Ring(-PaneThickness), outer.Ring(0), inner.Ring(0)],
            new Paint(Top: Color.White, Side: GlassEdge, Bottom: Color.White), isLoop: true);
    }
}

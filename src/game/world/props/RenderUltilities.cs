namespace Cloudstep.Game;

/// <summary>Makes things more or less see-through, keeping their colour.</summary>
public static class RenderUltilities
{
    /// <summary>Changes this drawer only, not others that shared its material.</summary>
    public static void SetAlpha(Drawer renderer, float alpha) => SetAlpha(renderer.OwnMaterial, alpha);

    public static void SetAlpha(Material mat, float alpha) => mat.Set(Material.BaseColor, mat.ColorOf(Material.BaseColor).WithAlpha(alpha));
}

namespace Cloudstep.Desktop;

/// <summary>The colour of the air and the fog that it makes, for every shader that needs them to agree.</summary>
internal static class Air
{
    public const string Source = """
        uniform vec4 zenith, horizon, nadir;
        uniform float fogStart, fogDensity;

        vec3 airAt(float rise) {
            float nearness = 1.0 - abs(rise);
            return mix(rise > 0.0 ? zenith.rgb : nadir.rgb, horizon.rgb, nearness * nearness * nearness);
        }

        float fogAt(float away) {
            float thickness = max(away - fogStart, 0.0) * fogDensity;
            return thickness / (1.0 + thickness);
        }

        """;

    public static void SetAir(this ShaderProgram program, in Daylight light)
    {
        program.Set("zenith", light.Zenith);
        program.Set("horizon", light.Horizon);
        program.Set("nadir", light.Nadir);
        program.Set("fogStart", light.FogStart);
        program.Set("fogDensity", 1 / Math.Max(1, light.FogHalfway - light.FogStart));
    }
}

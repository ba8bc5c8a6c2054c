/*
 * Holds the vertex and fragment source from which MeshPass compiles its variants, switched by
 * PICTURE, SHADOWS and DEPTH_ONLY. The vertex stage places and sways the mesh, then works out
 * light and fog; the fragment stage adds what varies within a triangle, the shadow and the
 * picture. Colours are multiplied by their alpha throughout, to suit the blending that SetBlending
 * sets. Outputs of one stage and inputs of the other sit under the same switches and must change
 * together.
 */
namespace Cloudstep.Desktop;

/// <summary>
/// The shaders of lit meshes. Light and fog are worked out for each vertex, so that without a picture or sun shadows a pixel
/// costs one interpolated colour: that is what keeps a software renderer at full speed.
/// </summary>
internal static class MeshShader
{
    /// <summary>
    /// Sway comes before the DEPTH_ONLY switch, so that shadows move with their meshes. Its wave is
    /// smooth and runs from 1 at phase 0 to -1 at 0.5. Dividing each axis by its squared length
    /// scales normals inversely, which keeps them upright on stretched meshes: an axis of length 2
    /// turns a part of 1 into 0.5. A glow of 1 makes lit 0, which leaves the plain surface colour.
    /// The shadow lookup starts 0.07 along the normal, so that a face does not shade itself.
    /// Pictures are laid on along the mesh's own axes, on the plane that the normal leans to most.
    /// </summary>
    public const string Vertex = MeshCache.Inputs + Air.Source + """
        layout(location = 4) in vec3 placeX;
        layout(location = 5) in vec3 placeY;
        layout(location = 6) in vec3 placeZ;
        layout(location = 7) in vec3 placeOrigin;

        uniform mat4 toClip, toShadowMap;
        uniform vec3 eye, toSun, pictureFit;
        uniform vec4 sun, fromAbove, fromBelow, tint;
        uniform float time, glow, isSolid, covers;

        out vec4 shaded;
        #ifdef SHADOWS
        out vec3 sunlit, inShadowMap;
        #endif
        #ifdef PICTURE
        out vec4 fogged;
        out vec2 inPicture;
        #endif

        vec2 wave(vec2 phase) {
            vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
            return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
        }

        void main() {
            vec3 world = placeOrigin + placeX * position.x + placeY * position.y + placeZ * position.z;
            vec2 gust = wave(time * vec2(0.31, 0.47) + vec2(dot(world, vec3(0.07, 0.03, 0.05)), dot(world, vec3(0.19, 0.11, 0.23))));
            world += sway * vec3(0.8 * gust.x + 0.2 * gust.y, 0.15 * gust.y, 0.3 * gust.x - 0.6 * gust.y);
            gl_Position = toClip * vec4(world, 1.0);

            #ifndef DEPTH_ONLY
            vec3 normal = normalize(
                placeX * (normalAndGlow.x / dot(placeX, placeX))
                + placeY * (normalAndGlow.y / dot(placeY, placeY))
                + placeZ * (normalAndGlow.z / dot(placeZ, placeZ)));
            float facing = dot(normal, toSun);
            float lit = 1.0 - max(normalAndGlow.w, glow);

            // Faces go on darkening a little as they turn from the sun, so that the shaded side keeps its form.
            vec3 skyLight = mix(fromBelow.rgb, fromAbove.rgb, 0.5 + 0.5 * normal.y) * (1.0 + 0.12 * min(facing, 0.0));

            // A surface throws its own hue back into its shade, which under a blue sky alone would turn warm colours to mud.
            vec3 hue = color.rgb / max(max(color.r, color.g), max(color.b, 0.01));
            skyLight += (hue * hue - 0.6) * (0.2 - 0.2 * max(facing, 0.0));

            vec3 ray = world - eye;
            float away = length(ray);
            float fog = fogAt(away) * (0.6 + 0.4 * lit);
            float alpha = max(color.a * tint.a, isSolid);
            vec3 surface = color.rgb * tint.rgb * ((1.0 - fog) * alpha);
            vec3 air = airAt(ray.y / away) * (fog * alpha * covers);
            vec3 direct = surface * sun.rgb * (max(facing, 0.0) * lit);
            shaded = vec4(surface * mix(vec3(1.0), skyLight, lit), alpha * covers);

            #ifdef SHADOWS
            sunlit = direct;
            inShadowMap = (toShadowMap * vec4(world + normal * 0.07, 1.0)).xyz * 0.5 + 0.5;
            #else
            shaded.rgb += direct;
            #endif

            #ifdef PICTURE
            vec3 lean = abs(normalAndGlow.xyz);
            vec2 onFace = lean.y > max(lean.x, lean.z) ? position.xz : lean.x > lean.z ? position.zy : position.xy;
            inPicture = (onFace * pictureFit.z + pictureFit.xy) * vec2(1.0, -1.0);
            fogged = vec4(air, 0.0);
            #else
            shaded.rgb += air;
            #endif
            #endif
        }
        """;

    /// <summary>
    /// Four taps around the point, in a tilted square, soften a shadow's edge: each returns how far
    /// the sun gets through, so two open and two blocked give 0.5. The fade starts at 0.8 of the
    /// way from the map's centre to its edge and at 0.95 lets in at least half the sun; outside the
    /// map there is no shadow. Fog is kept apart from the shaded colour so that the picture does
    /// not tint it, and is multiplied by the texel's alpha so that clear texels stay clear.
    /// </summary>
    public const string Fragment = """
        in vec4 shaded;
        out vec4 pixel;
        #ifdef SHADOWS
        in vec3 sunlit, inShadowMap;
        uniform sampler2DShadow shadowMap;
        #endif
        #ifdef PICTURE
        in vec4 fogged;
        in vec2 inPicture;
        uniform sampler2D picture;
        #endif

        void main() {
            #ifndef DEPTH_ONLY
            pixel = shaded;
            #endif

            #ifdef SHADOWS
            vec3 tap = vec3(vec2(0.4, 1.0) / vec2(textureSize(shadowMap, 0)), 0.0);
            vec3 across = vec3(tap.y, -tap.x, 0.0);
            float open = 0.25 * (texture(shadowMap, inShadowMap + tap) + texture(shadowMap, inShadowMap - tap)
                + texture(shadowMap, inShadowMap + across) + texture(shadowMap, inShadowMap - across));

            // Shadows fade out toward the edge of the map and with the depth below it.
            vec3 outward = abs(inShadowMap - vec3(0.5, 0.5, 0.0)) * vec3(2.0, 2.0, 12.0);
            pixel.rgb += sunlit * max(open, smoothstep(0.8, 1.0, max(outward.z, max(outward.x, outward.y))));
            #endif

            #ifdef PICTURE
            vec4 texel = texture(picture, inPicture);
            pixel = pixel * texel + fogged * texel.a;
            #endif
        }
        """;
}

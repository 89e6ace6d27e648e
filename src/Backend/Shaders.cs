namespace ClosingTime.Backend;

/// <summary>
/// The scene's shader: the light comes baked into each vertex's colour (see <see cref="BakedLighting"/>),
/// a merged shape's own colour in its tangent (see <see cref="StaticBatches"/>),
/// so a pixel costs a picture lookup and a tone curve.
/// </summary>
static class Shaders
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        in vec4 vertexTangent;
        uniform mat4 mvp;
        uniform vec2 tiling;
        uniform float lightRange;
        out vec2 fragTexCoord;
        out vec3 fragLight;
        out vec4 fragTint;
        void main() {
            fragTexCoord = vertexTexCoord * tiling;
            fragTint = vertexTangent;
            fragLight = vertexColor.rgb * lightRange;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// With a cut-out, clear parts of a picture are not drawn. Without one (plain shapes, and pictures
    /// with no clear parts), the renderer may skip a pixel hidden behind one drawn before it without
    /// shading it, which a cut-out forbids; plain shapes look up no picture either.
    /// </summary>
    public static string Fragment(bool lookup, bool cutout)
    {
        var source = cutout ? FragmentSource : FragmentSource.Replace(Cutout, "");
        return lookup ? source : source.Replace(Lookup, "");
    }

    const string Cutout = "if (base.a < 0.02) discard;";
    const string Lookup = "texture(texture0, fragTexCoord) * ";

    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragLight;
        in vec4 fragTint;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform int unlit;
        out vec4 finalColor;
        void main() {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragTint;
            if (base.a < 0.02) discard;
            if (unlit == 1) { finalColor = base; return; }
            vec3 c = base.rgb * fragLight;
            // a gentle filmic curve keeps warm highlights from clipping; this rational form stays within
            // two colour steps of (1.85 c / (c + 0.85)) ^ (1 / 1.1) without a power per pixel
            c = c * 1.62 / (c + vec3(0.63));
            finalColor = vec4(c, base.a);
        }
        """;
}

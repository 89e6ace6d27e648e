namespace ClosingTime.Backend;

/// <summary>
/// The scene's shaders: the light comes baked into each vertex's colour (see <see cref="BakedLighting"/>),
/// a merged shape's own colour in its tangent (see <see cref="StaticBatches"/>). A shape's colour is
/// even across each of its triangles, so it rides with the light in one value to the pixels, and a pixel
/// costs a picture lookup and a tone curve at most.
/// </summary>
static class Shaders
{
    // a gentle filmic curve keeps warm highlights from clipping; this rational form stays within
    // two colour steps of (1.85 c / (c + 0.85)) ^ (1 / 1.1) without a power per pixel
    const string Tone = """
        vec3 tone(vec3 c) { return c * 1.62 / (c + vec3(0.63)); }
        """;

    /// <param name="toned">
    /// Whether the tone curve is applied here, for shapes without a picture: their light and colour are
    /// blended between corners a step or two of light apart, where the curve is as good as straight.
    /// </param>
    public static string Vertex(bool toned) => $$"""
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        in vec4 vertexTangent;
        uniform mat4 mvp;
        uniform vec2 tiling;
        uniform float lightRange;
        uniform vec4 colDiffuse;
        uniform int unlit;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        {{Tone}}
        void main() {
            fragTexCoord = vertexTexCoord * tiling;
            vec4 tint = vertexTangent * colDiffuse;
            vec3 lit = tint.rgb * vertexColor.rgb * lightRange;
            fragColor = unlit == 1 ? tint : vec4({{(toned ? "tone(lit)" : "lit")}}, tint.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// With a cut-out, clear parts of a picture are not drawn. Without one (plain shapes, and pictures
    /// with no clear parts), the renderer may skip a pixel hidden behind one drawn before it without
    /// shading it, which a cut-out forbids. Plain shapes look up no picture and come toned.
    /// </summary>
    public static string Fragment(bool lookup, bool cutout) => !lookup ? Plain : $$"""
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform int unlit;
        out vec4 finalColor;
        {{Tone}}
        void main() {
            vec4 base = texture(texture0, fragTexCoord) * fragColor;
            {{(cutout ? "if (base.a < 0.02) discard;" : "")}}
            finalColor = unlit == 1 ? base : vec4(tone(base.rgb), base.a);
        }
        """;

    const string Plain = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;
}

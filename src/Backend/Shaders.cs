namespace ClosingTime.Backend;

/// <summary>A small forward lighting shader: ambient, one directional light and up to eight point lights.</summary>
static class Shaders
{
    public const int MaxLights = 8;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec2 tiling;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main() {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * tiling;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform int lightCount;
        uniform vec3 lightPos[8];
        uniform vec3 lightColor[8];
        uniform float lightRange[8];
        uniform int unlit;
        uniform vec3 viewPos;
        out vec4 finalColor;
        void main() {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
            if (base.a < 0.02) discard;
            if (unlit == 1) { finalColor = base; return; }
            vec3 n = normalize(fragNormal);
            vec3 v = normalize(viewPos - fragPosition);
            if (dot(n, v) < 0.0) n = -n;
            vec3 light = ambient + sunColor * max(dot(n, -sunDir), 0.0);
            vec3 shine = vec3(0.0);
            for (int i = 0; i < lightCount; i++) {
                vec3 d = lightPos[i] - fragPosition;
                float dist = length(d);
                vec3 l = d / max(dist, 0.0001);
                float att = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
                att *= att;
                light += lightColor[i] * max(dot(n, l), 0.0) * att;
                vec3 h = normalize(l + v);
                shine += lightColor[i] * pow(max(dot(n, h), 0.0), 32.0) * att * 0.12;
            }
            vec3 c = base.rgb * light + shine;
            // gentle filmic curve keeps warm highlights from clipping
            c = c / (c + vec3(0.85)) * 1.85;
            finalColor = vec4(pow(c, vec3(1.0 / 1.1)), base.a);
        }
        """;
}

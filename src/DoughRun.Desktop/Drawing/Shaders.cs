namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The world's shaders: flat-lit vertex colours, and shadows flattened by the shadow material's matrix. The sun's
/// colour tints its light and the ambient alike; white leaves the colours as they are.
/// </summary>
internal static class Shaders
{
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 matModel;
        uniform mat4 viewProj;
        uniform vec4 tint;
        uniform vec3 sunDirection;
        uniform float ambient;
        uniform vec4 sunColor;
        uniform int lit;
        out vec4 color;
        void main() {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec4 base = vertexColor * tint;
            if (lit == 1) {
                vec3 n = normalize(mat3(matModel) * vertexNormal);
                float sun = max(dot(n, -sunDirection), 0.0);
                float sky = 0.5 + 0.5 * n.y;
                vec3 light = (ambient + (1.0 - ambient) * sun) * sunColor.rgb + 0.06 * sky;
                base.rgb *= light;
            }
            color = base;
            gl_Position = viewProj * world;
        }
        """;

    public const string ShadowVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 matModel;
        uniform mat4 viewProj;
        uniform mat4 _ProjectionMatrix;
        uniform vec4 _PlaneNormal;
        uniform vec4 tint;
        out vec4 color;
        void main() {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec4 flattened = _ProjectionMatrix * world;
            flattened /= flattened.w;
            // Lift the shadow off the ground along the plane's normal so that the ground does not hide it.
            flattened.xyz += _PlaneNormal.xyz * 0.02;
            color = vertexColor * tint;
            gl_Position = viewProj * flattened;
        }
        """;

    public const string Fragment = """
        #version 330
        in vec4 color;
        out vec4 finalColor;
        void main() {
            finalColor = color;
        }
        """;
}

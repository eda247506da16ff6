namespace DoughRun.Desktop.Drawing;

/// <summary>
/// The world's shaders: flat-lit vertex colours, and shadows flattened by the shadow material's matrix. The sun's
/// colour tints its light and the ambient alike; white leaves the colours as they are. Each comes in two: one for a
/// mesh drawn with its own transform, and one for a moving batch, whose vertices each name the member whose transform
/// they take.
/// </summary>
internal static class Shaders
{
    public static string LitVertex(bool moving) => $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        {{Model(moving)}}
        uniform mat4 viewProj;
        uniform vec4 tint;
        uniform vec3 sunDirection;
        uniform float ambient;
        uniform vec4 sunColor;
        uniform int lit;
        out vec4 color;
        void main() {
            mat4 model = Model();
            vec4 world = model * vec4(vertexPosition, 1.0);
            vec4 base = vertexColor * tint;
            if (lit == 1) {
                vec3 n = normalize(mat3(model) * vertexNormal);
                float sun = max(dot(n, -sunDirection), 0.0);
                float sky = 0.5 + 0.5 * n.y;
                vec3 light = (ambient + (1.0 - ambient) * sun) * sunColor.rgb + 0.06 * sky;
                base.rgb *= light;
            }
            color = base;
            gl_Position = viewProj * world;
        }
        """;

    public static string ShadowVertex(bool moving) => $$"""
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        {{Model(moving)}}
        uniform mat4 viewProj;
        uniform mat4 _ProjectionMatrix;
        uniform vec4 _PlaneNormal;
        uniform vec4 tint;
        out vec4 color;
        void main() {
            vec4 world = Model() * vec4(vertexPosition, 1.0);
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

    /// <summary>The name of a moving batch's uniform of its members' rows.</summary>
    public const string MemberRows = "memberRows";

    /// <summary>Where a vertex's transform comes from: the draw's own, or its member's three rows.</summary>
    private static string Model(bool moving) => moving
        ? $$"""
            in vec2 vertexTexCoord;
            uniform vec4 {{MemberRows}}[{{MovingBatch.MembersPerCall * 3}}];
            mat4 Model() {
                int m = int(vertexTexCoord.x + 0.5) * 3;
                return transpose(mat4({{MemberRows}}[m], {{MemberRows}}[m + 1], {{MemberRows}}[m + 2], vec4(0.0, 0.0, 0.0, 1.0)));
            }
            """
        : """
            uniform mat4 matModel;
            mat4 Model() { return matModel; }
            """;
}

namespace Brawler.Engine;

/// <summary>
/// GLSL 330 of the lit shader in two variants. Meshes: a model matrix, a texture. Rigs: a bone palette (bone index
/// in the second texture coordinate) and vertex colours only, with as little passed per vertex as possible: on a
/// software rasteriser vertices are shaded on the calling thread, and a crowd of figures has many of them. Both
/// push outline-shell vertices (second coordinate y = 1) out along their normals and paint them a dark shade of
/// their colour. The light model is the same in both: a soft two-tone key light,
/// hemisphere ambient, a cool rim light towards silhouettes, self-illumination and linear distance fog.
/// </summary>
internal static class LitShaderSource
{
    internal const int MaxBones = 32;

    /// <summary>What a mesh variant leaves out. Each is a property of the material or the mesh known before the
    /// draw, so the choice costs nothing per pixel; the full variant is all of them off.</summary>
    [Flags]
    internal enum MeshFeatures
    {
        None = 0,
        Texture = 1,
        Shells = 2,
        Fog = 4,
        /// <summary>Lit for certain: no per-pixel check of the material's unlit switch.</summary>
        Lit = 8,
        /// <summary>Unlit for certain: the colour as it is, no lighting at all.</summary>
        Unlit = 16,
        /// <summary>Everything in, lighting decided per draw by the material's uniform.</summary>
        Full = Texture | Shells | Fog,
    }

    internal static string Vertex(bool skinned) => skinned ? "#version 330\n#define MAX_BONES " + MaxBones + "\n" + RigVertex : MeshVertex(MeshFeatures.Full);

    internal static string Fragment(bool skinned) => skinned ? "#version 330\n" + RigFragment : MeshFragment(MeshFeatures.Full);

    /// <summary>
    /// The mesh shader with only the parts a draw needs. On a software rasteriser every instruction of the
    /// fragment stage runs for every pixel, and a uniform that switches a part off does not skip it: a
    /// material without a picture still samples the white one, a mesh without outline shells still
    /// interpolates their marker, a material out of the fog still measures its distance. Each left-out
    /// part gives what it gave when present (white, no shell, no fog), so every variant draws the same pixels.
    /// </summary>
    internal static string MeshVertex(MeshFeatures f) => "#version 330\n" + Defines(f) + MeshVertexSource;

    internal static string MeshFragment(MeshFeatures f) => "#version 330\n" + Defines(f) + MeshFragmentSource;

    private static string Defines(MeshFeatures f) =>
        ((f & MeshFeatures.Texture) != 0 ? "#define TEXTURED\n" : "") + ((f & MeshFeatures.Shells) != 0 ? "#define SHELLS\n" : "")
        + ((f & MeshFeatures.Fog) != 0 ? "#define FOG\n" : "") + ((f & MeshFeatures.Lit) != 0 ? "#define LIT\n" : "")
        + ((f & MeshFeatures.Unlit) != 0 ? "#define UNLIT\n" : "");

    private const string RigVertex = """
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec4 vertexColor;
in vec2 vertexTexCoord2;

uniform mat4 viewProj;
uniform vec4 bones[3 * MAX_BONES];
uniform float outlineWidth;

out vec3 fragPos;
out vec3 fragNormal;
out vec4 fragColor;

void main()
{
    int b = int(vertexTexCoord2.x + 0.5) * 3;
    vec4 p = vec4(vertexPosition, 1.0);
    vec3 wp = vec3(dot(bones[b], p), dot(bones[b + 1], p), dot(bones[b + 2], p));
    vec3 wn = vec3(dot(bones[b].xyz, vertexNormal), dot(bones[b + 1].xyz, vertexNormal), dot(bones[b + 2].xyz, vertexNormal));
    // Shell vertices carry alpha 0 into the fragment stage so it knows them without another varying.
    wp += normalize(wn) * (outlineWidth * vertexTexCoord2.y);
    fragPos = wp;
    fragNormal = wn;
    fragColor = vec4(vertexColor.rgb, vertexTexCoord2.y > 0.5 ? -1.0 : vertexColor.a);
    gl_Position = viewProj * vec4(wp, 1.0);
}
""";

    private const string RigFragment = """
in vec3 fragPos;
in vec3 fragNormal;
in vec4 fragColor;

uniform vec4 colDiffuse;
uniform vec3 emissionColor;
uniform float outlineDarkness;

""" + Lighting + """
out vec4 finalColor;

void main()
{
    vec3 albedo = colDiffuse.rgb * fragColor.rgb;
    vec3 color = fragColor.a < 0.0 ? albedo * outlineDarkness : shade(albedo, normalize(fragNormal), fragPos, 0.0);
    color = mix(color + emissionColor, fogColor, fogAmount(fragPos));
    finalColor = vec4(color, fragColor.a < 0.0 ? 1.0 : colDiffuse.a * fragColor.a);
}
""";

    // Shared by the mesh fragment stage and the rig vertex stage.
    private const string Lighting = """
uniform vec3 lightDir;
uniform vec3 lightColor;
uniform vec3 ambientSky;
uniform vec3 ambientGround;
uniform vec3 rimColor;
uniform float rimPower;
uniform vec3 fogColor;
uniform vec3 fogParams;
uniform vec3 cameraPos;
uniform float rimStrength;
uniform float emission;
uniform float unlit;
uniform float fogOn;

vec3 shade(vec3 albedo, vec3 n, vec3 worldPos, float glow)
{
#ifndef LIT
    if (unlit > 0.5) return albedo;
#endif
    vec3 v = normalize(cameraPos - worldPos);
    float ndl = dot(n, -lightDir);
    // A soft two-tone ramp: most of a surface is either lit or in shade, with a short blend between.
    float diffuse = smoothstep(-0.2, 0.7, ndl) * 0.8 + max(ndl, 0.0) * 0.2;
    vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
    float facing = 1.0 - max(dot(n, v), 0.0);
    float rim = pow(facing, rimPower) * rimStrength;
    vec3 color = albedo * (ambient + lightColor * diffuse) + rimColor * rim * (0.35 + 0.65 * (1.0 - diffuse));
    return mix(color, albedo * 1.15, max(emission, glow));
}

float fogAmount(vec3 worldPos)
{
    float dist = length(cameraPos - worldPos);
    return clamp((dist - fogParams.x) / max(fogParams.y - fogParams.x, 1e-3), 0.0, 1.0) * fogParams.z * fogOn;
}

""";

    private const string MeshVertexSource = """
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec4 vertexColor;
#ifdef TEXTURED
in vec2 vertexTexCoord;
uniform vec2 tiling;
uniform vec2 uvOffset;
out vec2 fragUv;
#endif
#ifdef SHELLS
in vec2 vertexTexCoord2;
uniform float outlineWidth;
out float fragOutline;
#endif

uniform mat4 viewProj;
uniform mat4 matModel;
uniform mat4 matNormal;

out vec3 fragPos;
out vec3 fragNormal;
out vec4 fragColor;

void main()
{
    vec3 wp = (matModel * vec4(vertexPosition, 1.0)).xyz;
    vec3 wn = normalize(mat3(matNormal) * vertexNormal);
#ifdef SHELLS
    fragOutline = vertexTexCoord2.y;
    wp += wn * (outlineWidth * vertexTexCoord2.y);
#endif
    fragPos = wp;
    fragNormal = wn;
#ifdef TEXTURED
    fragUv = vertexTexCoord * tiling + uvOffset;
#endif
    fragColor = vertexColor;
    gl_Position = viewProj * vec4(wp, 1.0);
}
""";

    private const string MeshFragmentSource = """
in vec3 fragPos;
in vec3 fragNormal;
in vec4 fragColor;
#ifdef TEXTURED
in vec2 fragUv;
uniform sampler2D texture0;
#endif
#ifdef SHELLS
in float fragOutline;
#endif

uniform vec4 colDiffuse;
uniform vec3 emissionColor;
uniform float textureGlow;
uniform float outlineDarkness;
uniform float opaque;

""" + Lighting + """
out vec4 finalColor;

void main()
{
#ifdef TEXTURED
    vec4 tex = texture(texture0, fragUv);
    vec4 albedo = tex * colDiffuse * fragColor;
    float glow = (1.0 - tex.a) * textureGlow;
#else
    vec4 albedo = colDiffuse * fragColor;
    float glow = 0.0;
#endif
    vec3 color;
#ifdef SHELLS
    if (fragOutline > 0.5) color = albedo.rgb * outlineDarkness;
    else
#endif
    {
        vec3 n = normalize(fragNormal);
        // The projection mirrors X, so GL sees outward faces as back faces: flip the normal on its "front" side.
        if (gl_FrontFacing) n = -n;
#ifdef UNLIT
        color = albedo.rgb;
#else
        color = shade(albedo.rgb, n, fragPos, glow);
#endif
    }
#ifdef FOG
    color = mix(color + emissionColor, fogColor, fogAmount(fragPos));
#else
    color += emissionColor;
#endif
    finalColor = vec4(color, opaque > 0.5 ? 1.0 : albedo.a);
}
""";

}

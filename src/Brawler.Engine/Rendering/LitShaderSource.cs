namespace Brawler.Engine;

/// <summary>
/// GLSL 330 of the one lit shader, compiled twice: for rigid meshes (a model matrix) and for rigs (a bone palette,
/// bone index in the second texture coordinate). Both push outline-shell vertices (second coordinate y = 1) out
/// along their normals and paint them a dark shade of their colour.
/// </summary>
internal static class LitShaderSource
{
    internal const int MaxBones = 32;

    internal static string Vertex(bool skinned) => "#version 330\n" + (skinned ? "#define SKINNED\n" : "") +
        "#define MAX_BONES " + MaxBones + "\n" + VertexBody;

    internal const string VertexBody = """
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec2 vertexTexCoord;
in vec4 vertexColor;
in vec2 vertexTexCoord2;

uniform mat4 viewProj;
#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];
#else
uniform mat4 matModel;
uniform mat4 matNormal;
#endif
uniform float outlineWidth;
uniform vec2 tiling;
uniform vec2 uvOffset;

out vec3 fragPos;
out vec3 fragNormal;
out vec2 fragUv;
out vec4 fragColor;
out float fragOutline;

void main()
{
#ifdef SKINNED
    int b = int(vertexTexCoord2.x + 0.5) * 3;
    vec4 p = vec4(vertexPosition, 1.0);
    vec3 wp = vec3(dot(bones[b], p), dot(bones[b + 1], p), dot(bones[b + 2], p));
    vec3 wn = vec3(dot(bones[b].xyz, vertexNormal), dot(bones[b + 1].xyz, vertexNormal), dot(bones[b + 2].xyz, vertexNormal));
#else
    vec3 wp = (matModel * vec4(vertexPosition, 1.0)).xyz;
    vec3 wn = mat3(matNormal) * vertexNormal;
#endif
    wn = normalize(wn);
    fragOutline = vertexTexCoord2.y;
    wp += wn * (outlineWidth * vertexTexCoord2.y);
    fragPos = wp;
    fragNormal = wn;
    fragUv = vertexTexCoord * tiling + uvOffset;
    fragColor = vertexColor;
    gl_Position = viewProj * vec4(wp, 1.0);
}
""";

    internal const string Fragment = """
#version 330
in vec3 fragPos;
in vec3 fragNormal;
in vec2 fragUv;
in vec4 fragColor;
in float fragOutline;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float emission;
uniform vec3 emissionColor;
uniform float textureGlow;
uniform float rimStrength;
uniform float outlineDarkness;
uniform float unlit;
uniform float opaque;
uniform float fogOn;

uniform vec3 lightDir;
uniform vec3 lightColor;
uniform vec3 ambientSky;
uniform vec3 ambientGround;
uniform vec3 rimColor;
uniform float rimPower;
uniform vec3 fogColor;
uniform vec3 fogParams;
uniform vec3 cameraPos;

out vec4 finalColor;

void main()
{
    vec4 tex = texture(texture0, fragUv);
    vec4 albedo = tex * colDiffuse * fragColor;
    vec3 toCam = cameraPos - fragPos;
    float dist = length(toCam);
    vec3 color;
    if (fragOutline > 0.5)
    {
        color = albedo.rgb * outlineDarkness;
    }
    else if (unlit > 0.5)
    {
        color = albedo.rgb;
    }
    else
    {
        vec3 n = normalize(fragNormal);
        // The projection mirrors X, so GL sees outward faces as back faces: flip the normal on its "front" side.
        if (gl_FrontFacing) n = -n;
        vec3 v = toCam / max(dist, 1e-4);
        vec3 l = -lightDir;
        float ndl = dot(n, l);
        // A soft two-tone ramp: most of the figure is either lit or in shade, with a short blend between.
        float diffuse = smoothstep(-0.2, 0.7, ndl) * 0.8 + max(ndl, 0.0) * 0.2;
        vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
        float facing = 1.0 - max(dot(n, v), 0.0);
        float rim = pow(facing, rimPower) * rimStrength;
        color = albedo.rgb * (ambient + lightColor * diffuse) + rimColor * rim * (0.35 + 0.65 * (1.0 - diffuse));
        float glow = max(emission, (1.0 - tex.a) * textureGlow);
        color = mix(color, albedo.rgb * 1.15, glow);
    }
    color += emissionColor;
    float fog = clamp((dist - fogParams.x) / max(fogParams.y - fogParams.x, 1e-3), 0.0, 1.0) * fogParams.z * fogOn;
    color = mix(color, fogColor, fog);
    float alpha = opaque > 0.5 ? 1.0 : albedo.a;
    finalColor = vec4(color, alpha);
}
""";
}

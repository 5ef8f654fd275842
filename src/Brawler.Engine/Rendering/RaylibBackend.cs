/*
 * Draws one camera pass at a time: BeginScene stores the view and sets depth and blend state, the
 * mesh and immediate calls submit geometry, and EndScene draws what is still queued, adds a
 * pending sky and resets GL for the host. GPU copies are made on first use, kept in the asset's
 * GpuHandle and renewed when its Version differs. Both drawing paths share cached fields for the
 * bound shader, material, texture and cull state. Code that changes GL behind that cache must
 * reset the matching field, or a later draw skips a call it needs. A mesh draw closes the open
 * quad run first, which keeps submission order.
 */
using System.Numerics;
using Raylib_cs;
using RlShader = Raylib_cs.Shader;

namespace Brawler.Engine;

/// <summary>
/// The GPU side through raylib's rlgl layer: meshes live in VAOs drawn with our own shader and uniforms (no raylib
/// material), quads and CPU-placed triangles go through rlgl's batch (one draw per texture and blend run).
/// Created on the first drawn frame, so headless runs never touch GL.
/// </summary>
internal sealed unsafe class RaylibBackend : IRenderBackend
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int QuadsMode = 0x0007;
    /// <summary>
    /// Raw OpenGL enum values, handed through rlgl unchanged.
    /// </summary>
    private const int TexWrapS = 0x2802, TexWrapT = 0x2803, TexMagFilter = 0x2800, TexMinFilter = 0x2801;
    private const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private const int FilterNearest = 0x2600, FilterLinear = 0x2601, FilterLinearMipNearest = 0x2701, WrapRepeat = 0x2901;

    private sealed class GpuMesh
    {
        public Raylib_cs.Mesh mesh;
        /// <summary>
        /// The mesh's Version at the last upload; a difference from the current one makes Upload
        /// refresh the buffers.
        /// </summary>
        public int version;
        public int vertexCount;
        public int indexCount;
        /// <summary>
        /// Set at creation. Only dynamic meshes keep raylib's CPU arrays, which UpdateBuffers needs
        /// to refill, so only they can be updated in place.
        /// </summary>
        public bool dynamic;
        // Any vertex marked as an outline shell (second coordinate y): without, the shell-free shader draws it.
        public bool shells;
        /// <summary>
        /// The backend whose GL context holds these buffers. Ids mean nothing in another context,
        /// so the owner is compared before the handle is reused or unloaded.
        /// </summary>
        public RaylibBackend owner = null!;
    }

    private sealed class GpuTexture
    {
        public uint id;
        public int version;
        public RaylibBackend owner = null!;
    }

    private sealed class Program
    {
        public RlShader shader;
        /// <summary>
        /// Uniform locations. A name the compiled variant lacks gives -1, and GL ignores writes to
        /// -1, so the same setters serve every variant.
        /// </summary>
        public int viewProj, model, normal, bones, outlineWidth, tiling, uvOffset;
        public int color, emission, emissionColor, textureGlow, rim, outlineDarkness, unlit, opaque, fogOn;
        public int lightDir, lightColor, ambientSky, ambientGround, rimColor, rimPower, fogColor, fogParams, cameraPos;
        /// <summary>
        /// The pass whose frame uniforms this program holds. It starts at -1 while passes count
        /// from 1, so the first use always sends them.
        /// </summary>
        public int frameStamp = -1;
    }

    private bool _ready;
    /// <summary>
    /// Compiled mesh variants, indexed by the numeric value of their feature flags. A flag
    /// combination above 31 would need a longer array.
    /// </summary>
    private readonly Program?[] _meshPrograms = new Program?[32];
    private Program _skinned = null!;
    /// <summary>
    /// The program bound by Use, or null when none of ours is bound; null forces the next Use to
    /// bind again and resend the material.
    /// </summary>
    private Program? _current;
    private Material? _currentMaterial;
    private uint _currentTexture;
    /// <summary>
    /// The last cull setting applied: 0 culls front faces, 2 means culling is off, and -1 means
    /// unknown, so the next mesh draw sets it again.
    /// </summary>
    private int _cullState = -1;
    /// <summary>
    /// Mirrors GL's blend switch and starts true because rlgl enables blending at start-up.
    /// BeginScene does not reset it, so blending has to be switched through SetBlend.
    /// </summary>
    private bool _blendOn = true;
    /// <summary>
    /// Counts passes rather than frames, since each BeginScene raises it; two cameras in one frame
    /// therefore each send their own view and light uniforms.
    /// </summary>
    private int _frameStamp;
    private RenderView _view;
    private bool _transparentPass;
    /// <summary>
    /// The batch matrices found before the first immediate run of the pass; meaningful only while
    /// _immediateMatrices is true.
    /// </summary>
    private Matrix4x4 _savedProjection;
    private Matrix4x4 _savedModelview;
    /// <summary>
    /// True between Rlgl.Begin and Rlgl.End of a quad run. While it is true, _current is null and
    /// _cullState is 2.
    /// </summary>
    private bool _inImmediate;
    private bool _skyPending;
    private bool _immediateMatrices;
    private uint _immediateTexture;
    private BlendMode _immediateBlend;

    /// <summary>
    /// Only counted up here, so the caller has to reset it. A quad run counts once, when it closes,
    /// even if rlgl splits it because its buffer is full.
    /// </summary>
    public int DrawCalls { get; set; }

    /// <summary>
    /// Loads just the rig shader; mesh variants wait for MeshProgram, so combinations that are not
    /// drawn cost no compile time.
    /// </summary>
    private void EnsureReady()
    {
        if (_ready) return;
        _ready = true;
        _skinned = Load(LitShaderSource.Vertex(true), LitShaderSource.Fragment(true), "rig");
    }

    /// <summary>False draws every mesh with the full shader (to compare it with the fitted variants).</summary>
    internal static bool fitShaders = true;

    // The mesh shader with only what this material and mesh use, compiled the first time it is needed.
    private Program MeshProgram(Material mat, bool shells)
    {
        if (!fitShaders) return _meshPrograms[(int)LitShaderSource.MeshFeatures.Full] ??= Load(LitShaderSource.Vertex(false), LitShaderSource.Fragment(false), "mesh");
        var f = LitShaderSource.MeshFeatures.None;
        if (mat.mainTexture is not null) f |= LitShaderSource.MeshFeatures.Texture;
        if (shells) f |= LitShaderSource.MeshFeatures.Shells;
        // Fog needs the material, the scene switch and a density above zero. These are read for
        // each draw, so turning scene fog off moves meshes to a fog-free variant without touching
        // their materials.
        if (mat.fog && RenderSettings.fog && RenderSettings.fogMaxDensity > 0f) f |= LitShaderSource.MeshFeatures.Fog;
        f |= mat.unlit ? LitShaderSource.MeshFeatures.Unlit : LitShaderSource.MeshFeatures.Lit;
        return _meshPrograms[(int)f] ??= Load(LitShaderSource.MeshVertex(f), LitShaderSource.MeshFragment(f), "mesh " + f);
    }

    /// <summary>
    /// Compiles a program, looks up its uniforms and points its sampler at unit 0. It leaves no
    /// shader bound, which the cache tolerates: a program just loaded cannot be _current, so Use
    /// binds it.
    /// </summary>
    private static Program Load(string vertex, string fragment, string what)
    {
        var sh = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(sh)) throw new InvalidOperationException("the lit shader did not compile (" + what + ")");
        var p = new Program
        {
            shader = sh,
            viewProj = Raylib.GetShaderLocation(sh, "viewProj"),
            model = Raylib.GetShaderLocation(sh, "matModel"),
            normal = Raylib.GetShaderLocation(sh, "matNormal"),
            bones = Raylib.GetShaderLocation(sh, "bones"),
            outlineWidth = Raylib.GetShaderLocation(sh, "outlineWidth"),
            tiling = Raylib.GetShaderLocation(sh, "tiling"),
            uvOffset = Raylib.GetShaderLocation(sh, "uvOffset"),
            color = Raylib.GetShaderLocation(sh, "colDiffuse"),
            emission = Raylib.GetShaderLocation(sh, "emission"),
            emissionColor = Raylib.GetShaderLocation(sh, "emissionColor"),
            textureGlow = Raylib.GetShaderLocation(sh, "textureGlow"),
            rim = Raylib.GetShaderLocation(sh, "rimStrength"),
            outlineDarkness = Raylib.GetShaderLocation(sh, "outlineDarkness"),
            unlit = Raylib.GetShaderLocation(sh, "unlit"),
            opaque = Raylib.GetShaderLocation(sh, "opaque"),
            fogOn = Raylib.GetShaderLocation(sh, "fogOn"),
            lightDir = Raylib.GetShaderLocation(sh, "lightDir"),
            lightColor = Raylib.GetShaderLocation(sh, "lightColor"),
            ambientSky = Raylib.GetShaderLocation(sh, "ambientSky"),
            ambientGround = Raylib.GetShaderLocation(sh, "ambientGround"),
            rimColor = Raylib.GetShaderLocation(sh, "rimColor"),
            rimPower = Raylib.GetShaderLocation(sh, "rimPower"),
            fogColor = Raylib.GetShaderLocation(sh, "fogColor"),
            fogParams = Raylib.GetShaderLocation(sh, "fogParams"),
            cameraPos = Raylib.GetShaderLocation(sh, "cameraPos"),
        };
        // A uniform write goes to the bound program, hence the enable and disable around it. The
        // sampler keeps its value, so once per program is enough.
        int unit = 0;
        Rlgl.EnableShader(sh.Id);
        Rlgl.SetUniform(Raylib.GetShaderLocation(sh, "texture0"), &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.DisableShader();
        return p;
    }

    /// <summary>
    /// Starts a pass and must be paired with EndScene. The cached state is dropped because code
    /// outside this class may have changed GL since the last pass.
    /// </summary>
    public void BeginScene(in RenderView view, bool clear, bool transparentPass)
    {
        EnsureReady();
        _view = view;
        _transparentPass = transparentPass;
        _frameStamp++;
        _current = null;
        _currentMaterial = null;
        _currentTexture = 0;
        _cullState = -1;
        // The sky is only noted here and painted in EndScene. A pass that does not clear paints
        // none, so a second pass over the same target keeps what is there.
        _skyPending = clear && view.clearFlags == CameraClearFlags.Skybox;
        if (clear)
        {
            // With a skybox the clear uses the horizon colour, and the sky bands later paint over
            // the pixels still at cleared depth.
            var bg = view.clearFlags == CameraClearFlags.SolidColor ? view.background : RenderSettings.skyHorizonColor;
            Raylib.ClearBackground(ToRl(bg));
        }
        // Anything already queued in rlgl is drawn when the batch is flushed, under the state of
        // that moment, so it must go out before depth and blending change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        if (transparentPass)
        {
            // Transparent surfaces are still tested against the opaque depth but write none, so
            // they do not cut holes into one another.
            Rlgl.DisableDepthMask();
            SetBlend(true);
        }
        else
        {
            Rlgl.EnableDepthMask();
            SetBlend(false);
        }
        _immediateMatrices = false;
    }

    // The sky goes in after the opaque scene, on the far plane with the depth test on, so only pixels that nothing
    // covered are painted: on a software rasteriser a full-screen layer under the street is not free.
    private void DrawSkyBehind()
    {
        var view = _view;
        Rlgl.DrawRenderBatchActive();
        // Identity matrices let SkyBand give clip-space positions directly. The current pair is
        // put back at the end, since EndScene may still have its own saved pair to restore.
        var proj = Rlgl.GetMatrixProjection();
        var mv = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // The default texture is a single white pixel, so the vertex colours come through
        // unchanged.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        // Heights in clip space (-1 bottom .. 1 top): deep sky at the top, a warm band just above the horizon,
        // the lower colour below it.
        float horizon = Math.Clamp(view.horizon, -0.5f, 1.5f) * 2f - 1f;
        // The warm glow reaches well up, so it still shows above a skyline that hides the horizon itself.
        float band = horizon + 0.6f;
        Color top = RenderSettings.skyTopColor, mid = RenderSettings.skyHorizonColor, bottom = RenderSettings.skyBottomColor;
        // Shared by the two upper bands at their common edge, so the gradient has no seam there.
        var upper = Color.Lerp(mid, top, 0.6f);
        Rlgl.Begin(QuadsMode);
        // For a horizon at -0.2 the bands run 1 to 0.4, 0.4 to -0.2 and -0.2 to -1. For a horizon
        // at 2 the first two come out empty or inverted, SkyBand skips them, and the lower colour
        // fills the screen.
        SkyBand(1f, top, MathF.Min(1f, band), upper);
        SkyBand(MathF.Min(1f, band), upper, horizon, mid);
        SkyBand(horizon, mid, -1f, bottom);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        DrawCalls++;
        Rlgl.SetMatrixProjection(proj);
        Rlgl.SetMatrixModelView(mv);
        Rlgl.EnableDepthMask();
        // Culling was switched off without going through the cache, so mark it unknown.
        _cullState = -1;
    }

    private static void SkyBand(float yTop, Color top, float yBottom, Color bottom)
    {
        if (yTop <= yBottom) return;
        // Clip-space depth 1 is the far plane: drawn only where the depth buffer still holds its cleared value.
        var ct = (Color32)top;
        var cb = (Color32)bottom;
        Vertex(new Vector3(-1f, yBottom, 1f), Vector2.Zero, cb);
        Vertex(new Vector3(1f, yBottom, 1f), Vector2.Zero, cb);
        Vertex(new Vector3(1f, yTop, 1f), Vector2.Zero, ct);
        Vertex(new Vector3(-1f, yTop, 1f), Vector2.Zero, ct);
    }

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 model)
    {
        if (mesh.triangles.Length == 0) return;
        // Queued quads must reach the target before this mesh, and rlgl's batch must be closed
        // before our shader is bound.
        FlushImmediate();
        var gpu = Upload(mesh);
        var p = Use(MeshProgram(material, gpu.shells), material);
        // System.Numerics keeps translation in the fourth row and raylib's matrix in the fourth
        // column, hence the transpose. Both matrices belong to the object, so they are sent for
        // each draw, outside the material cache.
        var m = Matrix4x4.Transpose(model);
        Rlgl.SetUniformMatrix(p.model, m);
        Rlgl.SetUniformMatrix(p.normal, Matrix4x4.Transpose(RenderMath.NormalMatrix(model)));
        Draw(gpu);
    }

    /// <summary>
    /// The palette holds three vectors per bone, so two bones make six, and entries beyond MaxBones
    /// are cut off. No model matrix is sent, so the object's placement has to come through the
    /// palette.
    /// </summary>
    public void DrawSkinned(Mesh mesh, Material material, ReadOnlySpan<Vector4> palette)
    {
        if (mesh.triangles.Length == 0) return;
        FlushImmediate();
        var gpu = Upload(mesh);
        var p = Use(_skinned, material);
        fixed (Vector4* ptr = palette)
            Rlgl.SetUniform(p.bones, ptr, (int)ShaderUniformDataType.Vec4, Math.Min(palette.Length, LitShaderSource.MaxBones * 3));
        Draw(gpu);
    }

    private void Draw(GpuMesh gpu)
    {
        // The call returns false when vertex array objects are unsupported; then nothing is drawn
        // or counted. The null offset below reads indices from the start of the buffer attached to
        // the array.
        if (!Rlgl.EnableVertexArray(gpu.mesh.VaoId)) return;
        Rlgl.DrawVertexArrayElements(0, gpu.indexCount, null);
        Rlgl.DisableVertexArray();
        DrawCalls++;
    }

    /// <summary>
    /// Binds the program and sends only what changed since the last draw. The order matters:
    /// uniforms go to the bound program, so the switch comes before the frame and material values.
    /// </summary>
    private Program Use(Program p, Material mat)
    {
        bool switched = !ReferenceEquals(_current, p);
        if (switched)
        {
            Rlgl.EnableShader(p.shader.Id);
            _current = p;
            // Uniform values belong to a program, so a switch means sending the material again.
            // The texture binding belongs to GL's texture unit and survives, so _currentTexture is
            // kept.
            _currentMaterial = null;
        }
        if (p.frameStamp != _frameStamp)
        {
            p.frameStamp = _frameStamp;
            SetFrameUniforms(p);
        }
        // Compared by reference: while one material stays current, its values are read once and
        // not again for each draw.
        if (!ReferenceEquals(_currentMaterial, mat))
        {
            _currentMaterial = mat;
            SetMaterialUniforms(p, mat);
        }
        // 2 stands for no culling, a value outside the two rlgl cull constants.
        int cull = mat.doubleSided ? 2 : CullFront;
        if (cull != _cullState)
        {
            _cullState = cull;
            if (cull == 2) Rlgl.DisableBackfaceCulling();
            else
            {
                Rlgl.EnableBackfaceCulling();
                // The projection mirrors X, which turns outward faces clockwise on screen: cull the other side.
                Rlgl.SetCullFace(CullFront);
            }
        }
        if (_transparentPass) ApplyBlend(mat.blendMode);
        return p;
    }

    private void SetFrameUniforms(Program p)
    {
        Rlgl.SetUniformMatrix(p.viewProj, Matrix4x4.Transpose(_view.viewProjection));
        var dir = RenderSettings.lightDirection;
        // Normalising a zero vector would give NaN and spoil the lighting, so a direction shorter
        // than about a millionth is replaced by straight down.
        dir = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : -Vector3.UnitY;
        SetVec3(p.lightDir, dir);
        SetVec3(p.lightColor, Rgb(RenderSettings.lightColor) * RenderSettings.lightIntensity);
        SetVec3(p.ambientSky, Rgb(RenderSettings.ambientSkyColor));
        SetVec3(p.ambientGround, Rgb(RenderSettings.ambientGroundColor));
        SetVec3(p.rimColor, Rgb(RenderSettings.rimColor));
        SetFloat(p.rimPower, RenderSettings.rimPower);
        SetVec3(p.fogColor, Rgb(RenderSettings.fogColor));
        // Switching fog off is expressed as zero density, which also reaches programs that were
        // built with fog code.
        SetVec3(p.fogParams, new Vector3(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance,
            RenderSettings.fog ? RenderSettings.fogMaxDensity : 0f));
        SetVec3(p.cameraPos, _view.position);
    }

    private void SetMaterialUniforms(Program p, Material m)
    {
        var c = m.color;
        var v4 = new Vector4(c.r, c.g, c.b, c.a);
        Rlgl.SetUniform(p.color, &v4, (int)ShaderUniformDataType.Vec4, 1);
        SetFloat(p.emission, m.emission);
        SetVec3(p.emissionColor, Rgb(m.emissionColor));
        SetFloat(p.textureGlow, m.transparent ? 0f : m.textureGlow);
        SetFloat(p.rim, m.rim);
        SetFloat(p.outlineWidth, m.outlineWidth);
        SetFloat(p.outlineDarkness, m.outlineDarkness);
        SetFloat(p.unlit, m.unlit ? 1f : 0f);
        SetFloat(p.opaque, m.transparent ? 0f : 1f);
        SetFloat(p.fogOn, m.fog ? 1f : 0f);
        var tiling = m.mainTextureScale;
        var offset = m.mainTextureOffset;
        Rlgl.SetUniform(p.tiling, &tiling, (int)ShaderUniformDataType.Vec2, 1);
        Rlgl.SetUniform(p.uvOffset, &offset, (int)ShaderUniformDataType.Vec2, 1);
        // An untextured material gets the white default texture, so sampling it leaves the colour
        // as it is. Upload clears _currentTexture when it creates a texture, so the comparison
        // below then always binds.
        uint tex = m.mainTexture is null ? Rlgl.GetTextureIdDefault() : Upload(m.mainTexture);
        if (tex != _currentTexture)
        {
            _currentTexture = tex;
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(tex);
        }
    }

    /// <summary>
    /// Opens a quad run or continues the open one when texture and blend mode match. Smoke, smoke
    /// and then sparks in additive mode make two runs and two counted draws.
    /// </summary>
    public void BeginImmediate(Texture? texture, BlendMode mode)
    {
        uint tex = texture is null ? Rlgl.GetTextureIdDefault() : Upload(texture);
        if (!_immediateMatrices)
        {
            // rlgl's batch draws with its own matrix stack: give it this camera until the pass ends.
            Rlgl.DrawRenderBatchActive();
            _savedProjection = Rlgl.GetMatrixProjection();
            _savedModelview = Rlgl.GetMatrixModelview();
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(_view.projection));
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(_view.view));
            _immediateMatrices = true;
        }
        // rlgl's batch binds its own shader and textures, so the mesh bindings are forgotten and
        // the next Use restores them.
        if (_current is not null)
        {
            Rlgl.DisableShader();
            _current = null;
            _currentTexture = 0;
        }
        // Quads are visible from both sides. This branch runs only with no run open, because an
        // open run already has _cullState at 2.
        if (_cullState != 2)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableBackfaceCulling();
            _cullState = 2;
        }
        SetBlend(true);
        if (!_inImmediate || tex != _immediateTexture || mode != _immediateBlend)
        {
            // Close the open run and draw it under its own blend mode before switching.
            if (_inImmediate)
            {
                Rlgl.End();
                Rlgl.DrawRenderBatchActive();
                DrawCalls++;
            }
            ApplyBlend(mode);
            Rlgl.SetTexture(tex);
            Rlgl.Begin(QuadsMode);
            _inImmediate = true;
            _immediateTexture = tex;
            _immediateBlend = mode;
        }
    }

    /// <summary>
    /// Needs an open run from BeginImmediate. The corners must follow the outline, since rlgl
    /// splits them into the triangles a, b, c and a, c, d; a crossed order would fold the quad.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD,
        Color32 ca, Color32 cb, Color32 cc, Color32 cd)
    {
        Vertex(a, uvA, ca);
        Vertex(b, uvB, cb);
        Vertex(c, uvC, cc);
        Vertex(d, uvD, cd);
    }

    /// <summary>
    /// Colour and texture coordinate come first because rlgl stores the current values with the
    /// vertex at Vertex3f; set afterwards, they would land on the next one.
    /// </summary>
    private static void Vertex(Vector3 p, Vector2 uv, Color32 c)
    {
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// The run is closed by a BeginImmediate with another texture or mode, by the next mesh draw,
    /// or by EndScene.
    /// </summary>
    public void EndImmediate()
    {
        // Runs stay open so that consecutive systems with the same texture share one draw.
    }

    /// <summary>
    /// Closes and draws the open run, if there is one. The camera matrices stay in rlgl for later
    /// runs in the pass; the cull state is marked unknown so the next mesh sets its own.
    /// </summary>
    private void FlushImmediate()
    {
        if (!_inImmediate) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        DrawCalls++;
        _inImmediate = false;
        _cullState = -1;
    }

    /// <summary>
    /// Ends the pass in a fixed order: quads, then the sky while depth testing is still on, then
    /// the matrices, then the GL defaults.
    /// </summary>
    public void EndScene()
    {
        FlushImmediate();
        if (_skyPending)
        {
            _skyPending = false;
            if (_current is not null) Rlgl.DisableShader();
            Rlgl.DisableVertexArray();
            _current = null;
            DrawSkyBehind();
        }
        // Drawn before the saved matrices return, because the batch uses whatever matrices are set
        // when it is flushed.
        Rlgl.DrawRenderBatchActive();
        if (_immediateMatrices)
        {
            Rlgl.SetMatrixProjection(_savedProjection);
            Rlgl.SetMatrixModelView(_savedModelview);
            _immediateMatrices = false;
        }
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        // A GL depth clear obeys the depth mask, so writing must be on again after a transparent
        // pass or the next clear would leave old depth behind.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        SetBlend(true);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        _current = null;
        _currentMaterial = null;
        _currentTexture = 0;
        _cullState = -1;
    }

    // Colour blends as usual, but the target's alpha stays 1: the host draws the finished target over the window,
    // and a see-through target would let the window's clear colour show through shadows and smoke.
    private static void ApplyBlend(BlendMode mode)
    {
        // With source alpha 0.25 over a target alpha of 1, normal blending gives 0.25 + 1 × 0.75 =
        // 1, and additive gives 0.25 × 0 + 1 = 1. The factors are set before the mode because
        // SetBlendMode is what applies them.
        if (mode == BlendMode.Additive) Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOne, GlZero, GlOne, GlFuncAdd, GlFuncAdd);
        else Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    private void SetBlend(bool on)
    {
        if (_blendOn == on) return;
        _blendOn = on;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    // ---- uploads ----

    private GpuMesh Upload(Mesh mesh)
    {
        var gpu = mesh.GpuHandle as GpuMesh;
        // A handle from an earlier window's context is stale: upload again.
        if (gpu is not null && !ReferenceEquals(gpu.owner, this)) gpu = null;
        if (gpu is not null && gpu.version == mesh.Version) return gpu;
        int n = mesh.vertexCount;
        int indices = mesh.triangles.Length;
        // The buffers keep the size they were created with, so refilling needs the same vertex and
        // index counts; otherwise the old copy is unloaded and replaced.
        if (gpu is not null && gpu.dynamic && gpu.vertexCount == n && gpu.indexCount == indices)
        {
            UpdateBuffers(gpu, mesh);
            gpu.version = mesh.Version;
            gpu.shells = HasShells(mesh);
            return gpu;
        }
        if (gpu is not null) Unload(gpu);
        var m = new Raylib_cs.Mesh(n, indices / 3);
        m.AllocVertices();
        m.AllocNormals();
        // Meshes without texture coordinates (rigs) upload none: one attribute less per vertex to fetch.
        if (mesh.uv.Length > 0) m.AllocTexCoords();
        m.AllocTexCoords2();
        m.AllocColors();
        m.AllocIndices();
        Fill(m, mesh);
        Raylib.UploadMesh(ref m, mesh.isDynamic);
        // A static mesh is uploaded once, so its arrays can go; a dynamic one keeps them as the
        // place Fill writes to.
        if (!mesh.isDynamic) FreeCpuCopy(ref m);
        gpu = new GpuMesh { mesh = m, version = mesh.Version, vertexCount = n, indexCount = indices, dynamic = mesh.isDynamic, owner = this, shells = HasShells(mesh) };
        mesh.GpuHandle = gpu;
        return gpu;
    }

    /// <summary>
    /// A mesh without second coordinates has no shells. The scan stops at the first hit and runs
    /// only on upload, with the result kept in the GpuMesh.
    /// </summary>
    private static bool HasShells(Mesh mesh)
    {
        var uv2 = mesh.uv2;
        for (int i = 0; i < uv2.Length; i++)
            if (uv2[i].Y != 0f) return true;
        return false;
    }

    /// <summary>
    /// Writes into raylib's unmanaged arrays through spans. The struct is passed by value, but its
    /// pointers lead to the same memory, so the caller sees the data.
    /// </summary>
    private static void Fill(Raylib_cs.Mesh m, Mesh mesh)
    {
        int n = mesh.vertexCount;
        var pos = new Span<Vector3>(m.Vertices, n);
        var nor = new Span<Vector3>(m.Normals, n);
        var uv = m.TexCoords is null ? Span<Vector2>.Empty : new Span<Vector2>(m.TexCoords, n);
        var uv2 = new Span<Vector2>(m.TexCoords2, n);
        var col = new Span<Color32>(m.Colors, n);
        mesh.vertices.AsSpan().CopyTo(pos);
        CopyOr(mesh.normals, nor, Vector3.UnitY);
        if (uv.Length > 0) CopyOr(mesh.uv, uv, Vector2.Zero);
        CopyOr(mesh.uv2, uv2, Vector2.Zero);
        CopyOr(mesh.colors32, col, Color32.white);
        var idx = new Span<ushort>(m.Indices, mesh.triangles.Length);
        var tris = mesh.triangles;
        // Indices are narrowed to 16 bits, so a mesh must not refer to a vertex above 65535.
        for (int i = 0; i < tris.Length; i++) idx[i] = (ushort)tris[i];
    }

    /// <summary>
    /// Fits an optional array to the vertex count: two normals for four vertices are copied and the
    /// other two point up, and surplus entries are left out.
    /// </summary>
    private static void CopyOr<T>(T[] source, Span<T> dest, T fallback) where T : struct
    {
        if (source.Length >= dest.Length) source.AsSpan(0, dest.Length).CopyTo(dest);
        else
        {
            source.AsSpan().CopyTo(dest);
            dest[source.Length..].Fill(fallback);
        }
    }

    private static void UpdateBuffers(GpuMesh gpu, Mesh mesh)
    {
        var m = gpu.mesh;
        Fill(m, mesh);
        int n = mesh.vertexCount;
        // Sizes are in bytes: 12 for three floats, 8 for two, 4 for a colour and 2 for an index,
        // so 100 vertices send 1200 bytes of positions.
        Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexVertices, m.Vertices, n * 12, 0);
        if (m.TexCoords is not null) Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexTexCoords, m.TexCoords, n * 8, 0);
        Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexNormals, m.Normals, n * 12, 0);
        Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexColors, m.Colors, n * 4, 0);
        Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexTexCoords2, m.TexCoords2, n * 8, 0);
        Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexIndices, m.Indices, mesh.triangles.Length * 2, 0);
    }

    /// <summary>
    /// Takes the struct by reference so that the cleared pointers reach the copy stored in GpuMesh;
    /// otherwise a later unload would free the same memory twice.
    /// </summary>
    private static void FreeCpuCopy(ref Raylib_cs.Mesh m)
    {
        // The GPU holds the data now; raylib's unload frees whatever pointers remain, so clear them.
        Raylib.MemFree(m.Vertices); m.Vertices = null;
        Raylib.MemFree(m.Normals); m.Normals = null;
        if (m.TexCoords is not null) Raylib.MemFree(m.TexCoords);
        m.TexCoords = null;
        Raylib.MemFree(m.TexCoords2); m.TexCoords2 = null;
        Raylib.MemFree(m.Colors); m.Colors = null;
        Raylib.MemFree(m.Indices); m.Indices = null;
    }

    private void Unload(GpuMesh gpu)
    {
        // The same ids in another context may name unrelated objects, so only the owner deletes
        // them.
        if (ReferenceEquals(gpu.owner, this)) Raylib.UnloadMesh(gpu.mesh);
    }

    private uint Upload(Texture tex)
    {
        var gpu = tex.GpuHandle as GpuTexture;
        if (gpu is not null && !ReferenceEquals(gpu.owner, this)) gpu = null;
        if (gpu is not null && gpu.version == tex.Version) return gpu.id;
        // Changed pixels always make a new texture; there is no update in place.
        if (gpu is not null) Rlgl.UnloadTexture(gpu.id);
        uint id;
        fixed (Color32* px = tex.pixels)
            id = Rlgl.LoadTexture(px, tex.width, tex.height, PixelFormat.UncompressedR8G8B8A8, 1);
        // A texture one pixel wide or high gets no mip chain and falls back to plain linear
        // filtering below, since a mip filter needs the smaller levels.
        bool mips = tex.filterMode == FilterMode.Mipmapped && tex.width > 1 && tex.height > 1;
        if (mips)
        {
            int levels = 1;
            Rlgl.GenTextureMipmaps(id, tex.width, tex.height, PixelFormat.UncompressedR8G8B8A8, &levels);
        }
        Rlgl.TextureParameters(id, TexWrapS, WrapRepeat);
        Rlgl.TextureParameters(id, TexWrapT, WrapRepeat);
        Rlgl.TextureParameters(id, TexMagFilter, tex.filterMode == FilterMode.Point ? FilterNearest : FilterLinear);
        Rlgl.TextureParameters(id, TexMinFilter, mips ? FilterLinearMipNearest : tex.filterMode == FilterMode.Point ? FilterNearest : FilterLinear);
        tex.GpuHandle = new GpuTexture { id = id, version = tex.Version, owner = this };
        // Loading disturbs the binding, and GL may hand out the id just deleted, so the cached id
        // must not match the new one by chance.
        _currentTexture = 0;
        return id;
    }

    /// <summary>
    /// The handle is cleared even when another backend owns it; drawing the mesh again simply
    /// uploads it afresh.
    /// </summary>
    public void ReleaseMesh(Mesh mesh)
    {
        if (mesh.GpuHandle is GpuMesh gpu) Unload(gpu);
        mesh.GpuHandle = null;
    }

    public void ReleaseTexture(Texture texture)
    {
        if (texture.GpuHandle is GpuTexture gpu && ReferenceEquals(gpu.owner, this)) Rlgl.UnloadTexture(gpu.id);
        texture.GpuHandle = null;
    }

    // ---- helpers ----

    private static void SetFloat(int loc, float v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);

    private static void SetVec3(int loc, Vector3 v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    private static Raylib_cs.Color ToRl(Color c) => new(Color32.ToByte(c.r), Color32.ToByte(c.g), Color32.ToByte(c.b), Color32.ToByte(c.a));
}

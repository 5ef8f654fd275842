using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The pieces of a broken prop flying apart: each child is thrown up and away (toward the object's -x, which
/// the prop turns away from the attacker), tumbles, bounces on the ground once or twice and shrinks away
/// before the object's timer removes it. Moved by hand rather than by the physics, so the debris never
/// shoves a fighter.
/// </summary>
public sealed class DebrisBurst : Behaviour
{
    public float speed = 4f;
    public float upSpeed = 4.5f;
    public float gravity = 16f;
    public float lifetime = 1.4f;
    public float shrinkTime = 0.35f;

    [NoClone] private Transform[] _pieces = Array.Empty<Transform>();
    [NoClone] private Vector3[] _velocity = Array.Empty<Vector3>();
    [NoClone] private Vector3[] _spin = Array.Empty<Vector3>();
    [NoClone] private Vector3[] _scale = Array.Empty<Vector3>();
    [NoClone] private float _ground;
    [NoClone] private float _age;

    protected override void Start()
    {
        var t = transform;
        _ground = t.position.Y;
        var n = t.childCount;
        _pieces = new Transform[n];
        _velocity = new Vector3[n];
        _spin = new Vector3[n];
        _scale = new Vector3[n];
        var rotation = t.rotation;
        for (var i = 0; i < n; i++)
        {
            var piece = t.GetChild(i);
            _pieces[i] = piece;
            _scale[i] = piece.localScale;
            // Out from the middle of the prop, mostly away from the hit, some toward and away from the camera.
            var outward = piece.localPosition;
            outward.Y = 0f;
            var local = new Vector3(-speed * Brawler.Engine.Random.Range(0.5f, 1.2f) + outward.X * 2f, 0f, outward.Z * 3f + Brawler.Engine.Random.Range(-1.2f, 1.2f));
            var v = Vector3.Transform(local, rotation);
            v.Y = upSpeed * Brawler.Engine.Random.Range(0.6f, 1.25f);
            _velocity[i] = v;
            _spin[i] = new Vector3(Brawler.Engine.Random.Range(-540f, 540f), Brawler.Engine.Random.Range(-360f, 360f), Brawler.Engine.Random.Range(-540f, 540f));
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        _age += dt;
        var shrink = _age > lifetime - shrinkTime ? Mathf.Clamp01((lifetime - _age) / shrinkTime) : 1f;
        for (var i = 0; i < _pieces.Length; i++)
        {
            var piece = _pieces[i];
            if (!piece) continue;
            var v = _velocity[i];
            v.Y -= gravity * dt;
            var p = piece.position + v * dt;
            if (p.Y < _ground + 0.05f && v.Y < 0f)
            {
                // A dull bounce: most of the speed goes into the ground.
                p.Y = _ground + 0.05f;
                v = new Vector3(v.X * 0.45f, -v.Y * 0.3f, v.Z * 0.45f);
                _spin[i] *= 0.5f;
            }
            _velocity[i] = v;
            piece.position = p;
            piece.Rotate(_spin[i] * dt);
            piece.localScale = _scale[i] * shrink;
        }
    }
}

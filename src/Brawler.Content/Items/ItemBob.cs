using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Floats a pick-up's look gently up and down and turns it, so it reads as something to take.</summary>
public sealed class ItemBob : Behaviour
{
    public float height = 0.06f;
    public float speed = 3f;
    public float turnSpeed = 60f;

    private Vector3 _rest;
    private float _phase;

    protected override void Awake()
    {
        _rest = transform.localPosition;
        // Items side by side do not bob in step.
        _phase = (transform.position.X * 1.7f + transform.position.Z * 0.9f) % 6.28f;
    }

    protected override void Update()
    {
        var t = Time.time;
        transform.localPosition = _rest + new Vector3(0f, (MathF.Sin(t * speed + _phase) * 0.5f + 0.5f) * height, 0f);
        transform.localRotation = Quat.Euler(0f, t * turnSpeed + _phase * 57.3f, 0f);
    }
}

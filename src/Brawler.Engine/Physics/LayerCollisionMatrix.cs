namespace Brawler.Engine;

/// <summary>Which pairs of the 32 layers collide with each other; every pair does until told otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly uint[] _rows = new uint[32];

    public LayerCollisionMatrix() => Reset();

    public void Reset() => Array.Fill(_rows, uint.MaxValue);

    public void SetIgnore(int a, int b, bool ignore)
    {
        if (ignore)
        {
            _rows[a] &= ~(1u << b);
            _rows[b] &= ~(1u << a);
        }
        else
        {
            _rows[a] |= 1u << b;
            _rows[b] |= 1u << a;
        }
    }

    public bool Collides(int a, int b) => ((_rows[a & 31] >> (b & 31)) & 1u) != 0;
}

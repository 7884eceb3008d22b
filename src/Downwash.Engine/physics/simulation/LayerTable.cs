/*
 * Keeps a bit mask for each layer, where a set bit marks a layer it does not meet, so in a new
 * table all pairs meet.
 */
namespace Downwash.Engine;

/// <summary>Which pairs of layers meet.</summary>
internal sealed class LayerTable
{
    public const int Count = 32;

    private readonly int[] keptApart = new int[Count];

    public bool Meet(int first, int second) => (keptApart[first] & (1 << second)) == 0;

    public void Set(int first, int second, bool meet)
    {
        // Both rows change together, so Meet answers alike in either order.
        keptApart[first] = meet ? keptApart[first] & ~(1 << second) : keptApart[first] | (1 << second);
        keptApart[second] = meet ? keptApart[second] & ~(1 << first) : keptApart[second] | (1 << first);
    }
}

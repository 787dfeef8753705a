using System.Numerics;
using System.Runtime.Intrinsics;

namespace Spirehop.Engine.Physics;

/// <summary>
/// Finds the colliders near a place. It is a hashed grid rather than a tree: courses are evenly sparse, so a query
/// costs the same however large the world is, and a moving platform re-files itself without any rebalancing.
/// </summary>
internal sealed class BroadPhase
{
    private const float CellSize = 8;
    private const int MinBucketCount = 64;
    private const int MaxCellsOfCollider = 64;
    private const int None = 0;
    private const int HashBits = 32;

    // Each bucket heads a chain of nodes. The extra last one chains what is too large to file cell by cell. There
    // are about as many buckets as nodes, so that a small world's buckets stay in the nearest cache.
    private int[] buckets = new int[MinBucketCount + 1];
    private int bucketShift = HashBits - BitOperations.Log2(MinBucketCount);
    private Node[] nodes = new Node[256];
    private Node[] spare = [];
    private int nodeCount = 1;
    private int firstFree = None;
    private int linksSinceTidy;

    // Each filed collider has one place here, which its nodes name. Place 0 is never used, so it can mean none.
    private PlacedCollider[] placed = new PlacedCollider[64];
    private int placedCount = 1;
    private readonly List<int> freePlaces = [];
    private int[] found = new int[64];
    private int foundCount;

    /// <summary>Files a collider with its shape as it stands, and gives the place that removes it again.</summary>
    public int Add(Collider collider, in Shape shape)
    {
        var place = TakePlace();
        placed[place] = new PlacedCollider(collider, shape);
        Aabb bounds = shape.Bounds;
        var cells = new CellRange(bounds);
        if (!cells.IsWithin(MaxCellsOfCollider))
        {
            Link(place, bounds, default, isInGrid: false);
            return place;
        }

        for (Cell cell = cells.First; cells.Holds(cell); cell = cells.After(cell))
        {
            Link(place, bounds, cell, isInGrid: true);
        }

        return place;
    }

    public void Remove(int place)
    {
        var cells = new CellRange(placed[place].Shape.Bounds);
        if (!cells.IsWithin(MaxCellsOfCollider))
        {
            Unlink(Oversized, place);
        }
        else
        {
            for (Cell cell = cells.First; cells.Holds(cell); cell = cells.After(cell))
            {
                Unlink(BucketOf(cell), place);
            }
        }

        placed[place] = default;
        freePlaces.Add(place);
    }

    /// <summary>Lists, once each, the colliders whose bounds meet an area. The next call overwrites the answer.</summary>
    public Nearby Find(in Aabb area)
    {
        if (linksSinceTidy > nodeCount / 2)
        {
            Tidy();
        }

        foundCount = 0;
        for (var i = buckets[Oversized]; i != None; i = nodes[i].Next)
        {
            if (nodes[i].Bounds.Intersects(area))
            {
                Found(nodes[i].Place);
            }
        }

        var cells = new CellRange(area);
        if (!cells.IsWithin(nodeCount))
        {
            FindByScanning(area);
            return new Nearby(found.AsSpan(0, foundCount), placed);
        }

        for (Cell cell = cells.First; cells.Holds(cell); cell = cells.After(cell))
        {
            for (var i = buckets[BucketOf(cell)]; i != None; i = nodes[i].Next)
            {
                ref Node node = ref nodes[i];
                if (node.Cell == cell && node.Answers(area))
                {
                    Found(node.Place);
                }
            }
        }

        return new Nearby(found.AsSpan(0, foundCount), placed);
    }

    private void FindByScanning(in Aabb area)
    {
        foreach (ref Node node in nodes.AsSpan(0, nodeCount))
        {
            if (node.IsInGrid && node.Answers(area))
            {
                Found(node.Place);
            }
        }
    }

    private void Found(int place)
    {
        if (foundCount == found.Length)
        {
            Array.Resize(ref found, found.Length * 2);
        }

        found[foundCount++] = place;
    }

    private int BucketCount => buckets.Length - 1;

    private int Oversized => BucketCount;

    // The hash's top bits are its best mixed, so they choose the bucket.
    private int BucketOf(Cell cell) => (int)(cell.Hash >> bucketShift);

    private int BucketOf(in Node node) => node.IsInGrid ? BucketOf(node.Cell) : Oversized;

    private int TakePlace()
    {
        if (freePlaces.Count > 0)
        {
            var place = freePlaces[^1];
            freePlaces.RemoveAt(freePlaces.Count - 1);
            return place;
        }

        if (placedCount == placed.Length)
        {
            Array.Resize(ref placed, placed.Length * 2);
        }

        return placedCount++;
    }

    /// <summary>
    /// Lays each chain's nodes side by side, in chain order, and fits the buckets to the nodes. Colliders are filed
    /// one by one, so a cell's nodes end up scattered, and in a large world each step along a chain would miss the
    /// cache. It runs once as many nodes have been linked as half of those in use, or once there are twice as many
    /// nodes as buckets, so its cost is spread thinly over the filing.
    /// </summary>
    private void Tidy()
    {
        LayChainsSideBySide();

        // The buckets shrink only once the nodes are much fewer, so that a count which wavers about a power of two
        // does not take new buckets at every tidy.
        if (nodeCount > BucketCount || (nodeCount < BucketCount / 4 && BucketCount > MinBucketCount))
        {
            Rehash(Math.Max(MinBucketCount, (int)BitOperations.RoundUpToPowerOf2((uint)nodeCount)));
            LayChainsSideBySide();
        }

        linksSinceTidy = 0;
    }

    /// <summary>Chains the nodes anew in another number of buckets, keeping the order of each cell's nodes.</summary>
    private void Rehash(int bucketCount)
    {
        buckets = new int[bucketCount + 1];
        bucketShift = HashBits - BitOperations.Log2((uint)bucketCount);

        // The chains lie side by side in order, so chaining each node in front, from the last, keeps that order.
        for (var i = nodeCount - 1; i > None; i--)
        {
            ref var head = ref buckets[BucketOf(nodes[i])];
            nodes[i].Next = head;
            head = i;
        }
    }

    private void LayChainsSideBySide()
    {
        if (spare.Length < nodes.Length)
        {
            spare = new Node[nodes.Length];
        }

        // A chain already moved has its head marked by flipping all its bits, which no index has.
        var next = 1;
        foreach (ref Node node in nodes.AsSpan(1, nodeCount - 1))
        {
            ref var head = ref buckets[BucketOf(node)];
            if (node.Place == None || head < 0)
            {
                continue;
            }

            var first = next;
            for (var i = head; i != None; i = nodes[i].Next)
            {
                spare[next] = nodes[i];
                spare[next].Next = nodes[i].Next == None ? None : next + 1;
                next++;
            }

            head = ~first;
        }

        foreach (ref Node node in spare.AsSpan(1, next - 1))
        {
            ref var head = ref buckets[BucketOf(node)];
            if (head < 0)
            {
                head = ~head;
            }
        }

        Array.Clear(nodes, 0, nodeCount);
        (nodes, spare) = (spare, nodes);
        nodeCount = next;
        firstFree = None;
    }

    private void Link(int place, in Aabb bounds, Cell cell, bool isInGrid)
    {
        if (nodeCount > 2 * BucketCount)
        {
            Tidy();
        }

        var index = firstFree;
        if (index != None)
        {
            firstFree = nodes[index].Next;
        }
        else if ((index = nodeCount++) == nodes.Length)
        {
            Array.Resize(ref nodes, nodes.Length * 2);
        }

        linksSinceTidy++;
        nodes[index] = new Node { Place = place, Bounds = bounds, Cell = cell, IsInGrid = isInGrid };
        ref var head = ref buckets[BucketOf(nodes[index])];
        nodes[index].Next = head;
        head = index;
    }

    private void Unlink(int bucket, int place)
    {
        ref var link = ref buckets[bucket];
        while (nodes[link].Place != place)
        {
            link = ref nodes[link].Next;
        }

        var index = link;
        link = nodes[index].Next;
        nodes[index] = new Node { Next = firstFree };
        firstFree = index;
    }

    private struct Node
    {
        public int Place;
        public Aabb Bounds;
        public Cell Cell;
        public bool IsInGrid;
        public int Next;

        // A collider is filed in every cell it touches. Only the cell that holds the lowest corner of its overlap
        // with the area answers for it, which spares remembering what has been listed already.
        public readonly bool Answers(in Aabb area) =>
            Bounds.Intersects(area) && Cell == Cell.At(Vector3.MaxNative(Bounds.Min, area.Min));
    }

    private readonly record struct Cell(int X, int Y, int Z)
    {
        // A sum of products by large odd numbers spreads a block of neighbouring cells evenly over the top bits.
        public uint Hash => ((uint)X * 0x8DA6B343) + ((uint)Y * 0xD8163841) + ((uint)Z * 0xCB1AB31F);

        public static Cell At(Vector3 point)
        {
            // The clamp keeps endless casts and runaway objects clear of integer overflow.
            Vector3 at = Vector3.ClampNative(point * (1 / CellSize), new Vector3(-1e6f), new Vector3(1e6f));
            Vector128<int> cell = Vector128.ConvertToInt32Native(Vector128.Floor(at.AsVector128()));
            return new Cell(cell[0], cell[1], cell[2]);
        }
    }

    private readonly struct CellRange(in Aabb bounds)
    {
        private readonly Cell last = Cell.At(bounds.Max);

        public Cell First { get; } = Cell.At(bounds.Min);

        public bool IsWithin(int count) =>
            (long)(last.X - First.X + 1) * (last.Y - First.Y + 1) * (last.Z - First.Z + 1) <= count;

        public bool Holds(Cell cell) => cell.Z <= last.Z;

        public Cell After(Cell cell) =>
            cell.X < last.X ? cell with { X = cell.X + 1 }
            : cell.Y < last.Y ? new Cell(First.X, cell.Y + 1, cell.Z)
            : First with { Z = cell.Z + 1 };
    }
}

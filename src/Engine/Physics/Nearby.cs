/*
 * Walks a query's answer by reference, using each entry of places as an index into placed, so it
 * holds only until the next query overwrites that answer.
 */
namespace Spirehop.Engine.Physics;

/// <summary>The colliders that a broad phase query found, each as it was filed.</summary>
internal readonly ref struct Nearby(ReadOnlySpan<int> places, PlacedCollider[] placed)
{
    private readonly ReadOnlySpan<int> places = places;

    public int Count => places.Length;

    public ref readonly PlacedCollider this[int index] => ref placed[places[index]];

    public Enumerator GetEnumerator() => new(places, placed);

    public ref struct Enumerator(ReadOnlySpan<int> places, PlacedCollider[] placed)
    {
        private readonly ReadOnlySpan<int> places = places;
        /// <summary>
        /// Starts one before the first place because MoveNext steps before it tests; Current may be
        /// read only after it returns true.
        /// </summary>
        private int index = -1;

        public readonly ref readonly PlacedCollider Current => ref placed[places[index]];

        public bool MoveNext() => ++index < places.Length;
    }
}

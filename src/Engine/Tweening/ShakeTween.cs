/*
 * Begin notes the resting place and fills a table of random offsets, each heading roughly opposite
 * to the last, and Apply blends between neighbours. The first and last entries stay zero, so the
 * shake starts and ends at rest.
 */
namespace Spirehop.Engine.Tweening;

/// <summary>Swings a transform to and fro through random offsets that fade to nothing.</summary>
internal sealed class ShakeTween(Transform transform, float strength, float seconds, int vibrato, float randomness)
    : Tween(transform, seconds)
{
    private readonly Vector3[] offsets = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
    private Vector3 rest;

    private protected override float Begin()
    {
        rest = transform.LocalPosition;
        var swings = offsets.Length - 1;
        var heading = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var turn = Rotations.Euler(new Vector3(0, Rng.Range(-randomness, randomness), heading));
            // With 5 swings the reach falls from full strength at i = 1 to 2/5 at i = 4.
            offsets[i] = Vector3.Transform(Vector3.UnitX, turn) * (strength * (swings - i + 1) / swings);
        }

        return strength;
    }

    private protected override void Apply(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        // At progress 1 the cap keeps swing + 1 inside the array.
        var swing = Math.Min((int)place, offsets.Length - 2);
        transform.LocalPosition = rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], place - swing);
    }
}

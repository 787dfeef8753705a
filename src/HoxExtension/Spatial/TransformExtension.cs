/*
 * Adds single-axis setters, searches among descendants, list conversions, distance filters and
 * level facing to transforms. The axis setters read a whole vector, replace one component and
 * assign the result back through the property. Searches for many objects end in FindAll, which
 * filters the depth-first walk of Descendants; searches for one object end in FindShallowest,
 * which goes level by level through a queue. Both begin at the root's children and test inactive
 * objects like any other. Distance filters rest on IsInRange, and the facing methods on one turn
 * computed from the x and z offsets.
 */
using Spirehop.Engine.Navigation;

namespace HoxExtension;

/// <summary>Single axes, searches among descendants, ranges and level looks of transforms.</summary>
public static class TransformExtension
{
    public static void SetLocalPositionX(this Transform trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { X = value };

    public static void SetLocalPositionY(this Transform trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { Y = value };

    public static void SetLocalPositionZ(this Transform trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { Z = value };

    public static void SetPositionX(this Transform trans, float value) =>
        trans.Position = trans.Position with { X = value };

    public static void SetPositionY(this Transform trans, float value) =>
        trans.Position = trans.Position with { Y = value };

    public static void SetPositionZ(this Transform trans, float value) =>
        trans.Position = trans.Position with { Z = value };

    public static void SetLocalScaleX(this Transform trans, float value) =>
        trans.LocalScale = trans.LocalScale with { X = value };

    public static void SetLocalScaleY(this Transform trans, float value) =>
        trans.LocalScale = trans.LocalScale with { Y = value };

    public static void SetLocalScaleZ(this Transform trans, float value) =>
        trans.LocalScale = trans.LocalScale with { Z = value };

    public static void SetEulerAngleX(this Transform trans, float value) =>
        trans.EulerAngles = trans.EulerAngles with { X = value };

    public static void SetEulerAngleY(this Transform trans, float value) =>
        trans.EulerAngles = trans.EulerAngles with { Y = value };

    public static void SetEulerAngleZ(this Transform trans, float value) =>
        trans.EulerAngles = trans.EulerAngles with { Z = value };

    public static void SetLocalEulerAngleX(this Transform trans, float value) =>
        trans.LocalEulerAngles = trans.LocalEulerAngles with { X = value };

    public static void SetLocalEulerAngleY(this Transform trans, float value) =>
        trans.LocalEulerAngles = trans.LocalEulerAngles with { Y = value };

    public static void SetLocalEulerAngleZ(this Transform trans, float value) =>
        trans.LocalEulerAngles = trans.LocalEulerAngles with { Z = value };

    /// <summary>Depth first, as every search for many objects is. The root itself is never tested.</summary>
    public static List<SceneObject> FindObjectsByName(this Transform transform, string name) =>
        FindAll(transform, found => found.Name == name);

    /// <summary>
    /// The comparison is ordinal, so case matters: "door" is not found in "FrontDoor".
    /// </summary>
    public static List<SceneObject> FindObjectsByNameContain(this Transform transform, string name) =>
        transform.FindObjectsByNameContain([name]);

    /// <summary>
    /// One matching name is enough, and an object that matches several is still listed once. An
    /// empty list of names finds nothing.
    /// </summary>
    public static List<SceneObject> FindObjectsByNameContain(this Transform transform, IReadOnlyList<string> names) =>
        transform.FindObjectsByNameContain(names, []);

    /// <summary>The children of an excepted object are still searched.</summary>
    public static List<SceneObject> FindObjectsByNameContain(
        this Transform transform, IReadOnlyList<string> names, IReadOnlyList<string> exceptNames) =>
        FindAll(transform, found => names.Any(found.Name.Contains) && !exceptNames.Any(found.Name.Contains));

    public static List<SceneObject> FindObjectsWithTag(this Transform parent, string tag) =>
        FindAll(parent, found => found.Tag == tag);

    /// <summary>
    /// Keeps the depth-first order of the object search.
    /// </summary>
    public static List<Transform> FindTransformsWithTag(this Transform parent, string tag) =>
        parent.FindObjectsWithTag(tag).ToTransforms();

    /// <summary>The shallowest match, as every search for one object gives.</summary>
    public static SceneObject? FindObjectByName(this Transform transform, string name) =>
        FindShallowest(transform, found => found.Name == name);

    /// <summary>
    /// Among matches at the same depth, the one reached first in child order wins.
    /// </summary>
    public static SceneObject? FindObjectByNameContain(this Transform transform, string name) =>
        FindShallowest(transform, found => found.Name.Contains(name));

    public static SceneObject? FindObjectWithTag(this Transform transform, string tag) =>
        FindShallowest(transform, found => found.Tag == tag);

    /// <summary>
    /// The queue is a separate collection, so FindShallowest can drain it without touching the
    /// hierarchy.
    /// </summary>
    public static Queue<Transform> ChildsQueue(this Transform transform) => new(transform.Children);

    public static List<Transform> ChildrenList(this Transform transform) => [.. transform.Children];

    /// <summary>
    /// Looks at direct children only, and at each child's own active flag.
    /// </summary>
    public static List<Transform> ActiveChilds(this Transform transform) =>
        [.. transform.Children.Where(child => child.SceneObject.ActiveSelf)];

    /// <summary>Absent and destroyed entries are skipped.</summary>
    public static List<Vector3> ToVectors(this IEnumerable<Transform?> transforms) =>
        [.. transforms.Where(entry => entry.Exists()).Select(entry => entry!.Position)];

    /// <summary>Absent and destroyed entries are skipped.</summary>
    public static List<Transform> ToTransforms(this IEnumerable<SceneObject?> objects) =>
        [.. objects.Where(entry => entry.Exists()).Select(entry => entry!.Transform)];

    /// <summary>
    /// Lazy, unlike the two list forms above: the components are read anew at each enumeration.
    /// Each entry is dereferenced, so none may be null.
    /// </summary>
    public static IEnumerable<Transform> ToTransforms(this IEnumerable<Component> sequence) =>
        sequence.Select(component => component.Transform);

    /// <summary>The length of the way over the navigation mesh; 0 when there is none.</summary>
    public static float TotalNavmeshPathMagnitude(this Transform target, Vector3 destination) =>
        NavMesh.FindPath(target.Position, destination).Length;

    /// <summary>A point exactly at the range is inside.</summary>
    public static bool IsInRange(this Transform transform, Vector3 target, float range) =>
        transform.Position.IsInRange(target, range);

    /// <summary>
    /// A transform exactly at the distance counts as in range and is dropped here. InRange uses
    /// this for its lower bound: with bounds 2 and 8, transforms at distances 2, 5 and 8 leave only
    /// the one at 5.
    /// </summary>
    public static List<Transform> OutRange(this IEnumerable<Transform> transforms, Vector3 position, float distance) =>
        [.. transforms.Where(transform => !transform.IsInRange(position, distance))];

    /// <summary>Those strictly between the two distances.</summary>
    public static List<Transform> InRange(
        this IEnumerable<Transform> transforms, Vector3 position, float minDistance, float maxDistance) =>
        transforms.OutRange(position, minDistance)
            .FindAll(transform => Vector3.DistanceSquared(transform.Position, position) < maxDistance * maxDistance);

    /// <summary>
    /// Null for an empty sequence; of several equally near, the first.
    /// </summary>
    public static T? Nearest<T>(this IEnumerable<T> sequence, Vector3 target)
        where T : Component => sequence.MinBy(component => Vector3.Distance(component.Transform.Position, target));

    /// <summary>
    /// Null for an empty sequence; of several equally far, the first.
    /// </summary>
    public static T? Furthest<T>(this IEnumerable<T> sequence, Vector3 target)
        where T : Component => sequence.MaxBy(component => Vector3.Distance(component.Transform.Position, target));

    /// <summary>The turn about the vertical that faces the point. None for a point straight above or below.</summary>
    public static Quaternion GetCharacterLookRotation(this Transform transform, Vector3 point)
    {
        // Only x and z of this offset are used below, so a difference in height never tilts the
        // result.
        var toPoint = point - transform.Position;
        // With x as the first argument the angle is measured from the z axis towards x: an offset
        // of (0, 0, 1) gives 0 degrees, (1, 0, 1) gives 45 and (1, 0, 0) gives 90. The model's
        // front must therefore point along positive z.
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(toPoint.X, toPoint.Z));
    }

    public static Quaternion GetCharacterLookRotation(this Transform transform, Transform target) =>
        transform.GetCharacterLookRotation(target.Position);

    /// <summary>
    /// Replaces the whole rotation, so any pitch or roll that the transform had is lost.
    /// </summary>
    public static void CharacterLook(this Transform transform, Transform target) =>
        transform.Rotation = transform.GetCharacterLookRotation(target);

    /// <summary>
    /// The walk is finished before the list is returned, so a caller may move or remove the found
    /// objects while looping over it.
    /// </summary>
    private static List<SceneObject> FindAll(Transform root, Func<SceneObject, bool> matches) =>
        [.. Descendants(root).Where(matches)];

    /// <summary>
    /// Each child is put before its own descendants: for children A and B, where A holds A1 and A2,
    /// the order is A, A1, A2, B. The recursion goes as deep as the hierarchy.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(Transform root) =>
        root.Children.SelectMany(child => Descendants(child).Prepend(child.SceneObject));

    /// <summary>
    /// Can choose differently from the first entry of FindAll: if both A1, under A, and A's sibling
    /// B match, this gives B, while FindAll lists A1 first.
    /// </summary>
    private static SceneObject? FindShallowest(Transform root, Func<SceneObject, bool> matches)
    {
        var waiting = root.ChildsQueue();
        while (waiting.TryDequeue(out var next))
        {
            if (matches(next.SceneObject))
            {
                return next.SceneObject;
            }

            // Children wait behind the nodes already queued, so a level is tested completely
            // before the next one begins. Putting them in front would make the search depth first
            // and lose the shallowest match.
            waiting.AddRange(next.ChildsQueue());
        }

        // Reached once the queue has run dry, which for a root without children is at once.
        return null;
    }
}

/*
 * Clones a scene object, with its components and children, in two passes. CopyTree makes a blank
 * twin of each object and component and notes the pair in copies; CopyMembers then fills in the
 * authored members. All the twins must exist before the filling starts, since a member may refer
 * to an object that comes later in the tree.
 */
using System.Collections;

namespace Spirehop.Engine.Content;

/// <summary>Copies a tree of objects with its authored members. References into the tree go to the copy.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<Entity, Entity> copies = [];

    /// <summary>A dormant copy.</summary>
    public static SceneObject Clone(SceneObject original)
    {
        var cloner = new Cloner();
        var clone = cloner.CopyTree(original, null);
        foreach (var (from, to) in cloner.copies)
        {
            cloner.CopyMembers(from, to);
        }

        return clone;
    }

    private SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(Blank(original.Transform), original.Name);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        copies[original] = copy;
        copy.SetActive(original.ActiveSelf);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        // The first component is the transform, which was already copied for the constructor.
        foreach (var component in original.Components.Skip(1))
        {
            copy.Attach(Blank(component));
        }

        foreach (var child in original.Transform.Children)
        {
            CopyTree(child.SceneObject, copy.Transform);
        }

        return copy;
    }

    private T Blank<T>(T original)
        where T : Component => (T)(copies[original] = (T)TypeCatalog.Create(original.GetType()));

    private object CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
        {
            member.Set(to, Copy(member.Get(from)));
        }

        return to;
    }

    /// <summary>
    /// Entities outside the tree stay shared with the original. Arrays must be tried before lists,
    /// as they are IList too but have no constructor that takes a list. A value that fits no other
    /// arm is passed on as it is.
    /// </summary>
    private object? Copy(object? value) => value switch
    {
        null or string or float or int or bool or Enum => value,
        Entity entity => copies.GetValueOrDefault(entity, entity),
        Delegate calls => Delegate.Combine(Array.ConvertAll(calls.GetInvocationList(), CopyCall)),
        Array array => CopyItems((Array)array.Clone()),
        IList list => CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary dictionary => CopyEntries(dictionary),
        _ when AuthoredMember.IsNested(value.GetType()) => CopyMembers(value, TypeCatalog.Create(value.GetType())),
        _ => value,
    };

    /// <summary>
    /// A call on an object in the tree moves to its twin; one on anything else, such as a lambda's
    /// closure, stays.
    /// </summary>
    private Delegate CopyCall(Delegate call) => call.Target is Entity target && copies.TryGetValue(target, out var copy)
        ? call.Method.CreateDelegate(call.GetType(), copy)
        : call;

    /// <summary>
    /// Overwrites the items in place, so the caller must pass a shallow copy and not the original's
    /// own collection.
    /// </summary>
    private IList CopyItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Copy(items[i]);
        }

        return items;
    }

    private IDictionary CopyEntries(IDictionary dictionary)
    {
        var copy = (IDictionary)TypeCatalog.Create(dictionary.GetType());
        foreach (DictionaryEntry entry in dictionary)
        {
            copy[entry.Key] = Copy(entry.Value);
        }

        return copy;
    }
}

/*
 * Turns an ObjectPlan into scene objects in two steps. Create makes an object, its components and,
 * by recursion, its children, and registers each object in references under its plan. The
 * components' fields wait in unbound until BindAll, which is to run once, after the last Create,
 * as binding looks up the registered objects.
 */
namespace Spirehop.Engine.Content;

/// <summary>Builds a dormant tree of objects from a plan. Binding comes last, so any part can name any other.</summary>
internal sealed class TemplateBuilder(Binder binder, ReferenceResolver references)
{
    private readonly List<(Component Component, MapNode Fields)> unbound = [];

    public SceneObject Create(ObjectPlan plan)
    {
        // Without ToList, each pass over the query would create the components again. The sort
        // brings a Transform to the front and keeps the others in order.
        var components = plan.Components
            .Select(entry => (Component: CreateComponent(entry.Key, entry.Value), Fields: entry.Value))
            .OrderBy(entry => entry.Component is not Transform)
            .ToList();
        var transform = components is [(Transform special, _), ..] ? special : new Transform();
        var created = references[plan] = new SceneObject(transform, plan.Name);
        foreach (var (component, _) in components.Where(entry => entry.Component != transform))
        {
            created.Attach(component);
        }

        unbound.AddRange(components);
        // The parent's layer is taken before the properties are set, so that the plan's own
        // "layer" can replace it.
        if (plan.Parent is not null)
        {
            transform.SetParent(references[plan.Parent].Transform, keepWorldPose: false);
            created.Layer = references[plan.Parent].Layer;
        }

        foreach (var (key, value) in plan.Properties.Where(property => !property.Value.IsNull))
        {
            SetProperty(created, key, value);
        }

        // Children come last, as they take over the layer that the properties may just have
        // changed.
        plan.Children.ForEach(child => Create(child));
        return created;
    }

    public void BindAll() => unbound.ForEach(entry => binder.Bind(entry.Component, entry.Fields));

    private static Component CreateComponent(string type, MapNode fields) =>
        (Component)TypeCatalog.Create(TypeCatalog.Find(type, typeof(Component), fields));

    private static void SetProperty(SceneObject target, string key, ContentNode value)
    {
        switch (key)
        {
            case "at": target.Transform.LocalPosition = new Vector3(value.AsNumbers(3)); break;
            case "turn": target.Transform.LocalRotation = value.AsRotation(); break;
            case "scale": target.Transform.LocalScale = new Vector3(value.AsNumbers(3)); break;
            case "tag": target.Tag = value.AsText(); break;
            case "layer": target.Layer = value.AsEnum<Layer>(); break;
            case "active": target.SetActive(value.AsBool()); break;
        }
    }
}

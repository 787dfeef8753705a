/*
 * Builds the tree of ObjectPlans for a template by writing each file's entries onto plans. Plan
 * makes the root and hands it to ApplyDocument, which opens a scope and a new FileUse for each
 * document. Apply then writes one entry onto one plan, going back through ApplyDocument for a
 * "use" and through AddChildren for the objects below. Later writes override or extend earlier
 * ones, so the order of these steps decides the result.
 */
namespace Spirehop.Engine.Content;

/// <summary>Lays a template's file over the files it uses, into one tree of plans.</summary>
internal sealed class Planner(ContentSource source)
{
    private readonly Expander expander = new(source);

    public ObjectPlan Plan(MapNode document, string fileName)
    {
        var root = new ObjectPlan(null, document["name"]?.AsText() ?? fileName);
        ApplyDocument(root, document, null, Scope.Empty);
        return root;
    }

    private void ApplyDocument(ObjectPlan plan, MapNode document, MapNode? user, Scope outer)
    {
        // The new FileUse makes this plan the file's root, and sets its names apart from those of
        // any other use of the same file.
        var site = new Site(plan, new FileUse(plan));
        Apply(site, document.Without("params"), expander.Enter(document, user, outer, site));
    }

    private void Apply(Site site, MapNode entry, Scope scope)
    {
        var plan = site.Plan;
        // Comes before the used file is applied, so that Authors[0] is the file that created the
        // object. FindOrAddChild depends on that.
        plan.Authors.Add(site.File);
        if (entry["use"] is { } use)
        {
            // The used file goes first, so that the entry's own keys override its properties,
            // extend its components and find its children to amend.
            ApplyDocument(plan, source.Used(expander.Expand(use, scope)), entry, scope);
        }

        foreach (var (key, value) in entry.Fields)
        {
            switch (key)
            {
                case "name" or "use":
                case "with" when entry["use"] is not null:
                    break;
                case "at" or "turn" or "scale" or "tag" or "layer" or "active":
                    plan.Properties[key] = expander.Expand(value, scope);
                    break;
                case "children":
                    AddChildren(site, value, scope);
                    break;
                case [>= 'A' and <= 'Z', ..]:
                    ApplyComponent(plan, key, value, scope);
                    break;
                default:
                    throw value.Error("an object has no such key (a component's name begins with a capital)");
            }
        }
    }

    private void ApplyComponent(ObjectPlan plan, string type, ContentNode written, Scope scope)
    {
        if (written is MapNode entry)
        {
            // Only whether there is any occurrence counts, since a plan holds one component of
            // each type. A failed condition leaves an inherited component as it was, whereas
            // "none" removes it.
            if (!expander.Occurrences(entry, scope).Any())
            {
                return;
            }

            written = Expander.WithoutControlKeys(entry);
        }

        var value = expander.Expand(written, scope);
        if (value is TextNode { Text: "none" })
        {
            plan.Components.Remove(type);
            return;
        }

        // A component written with nothing after its key is still added, with no fields set.
        var fields = value.IsNull ? new MapNode(value.Origin, []) : value.AsMap();
        plan.Components[type] = plan.Components.TryGetValue(type, out var inherited) ? inherited.With(fields) : fields;
    }

    private void AddChildren(Site parent, ContentNode children, Scope scope)
    {
        foreach (var entry in children.AsList().Select(child => child.AsMap()))
        {
            foreach (var turn in expander.Occurrences(entry, scope))
            {
                // The child keeps its parent's File, since the same file wrote both. The name is
                // worked out for each turn, so "Step$i" repeated twice gives Step0 and Step1.
                var site = parent with { Plan = FindOrAddChild(parent, entry, turn) };
                Apply(site, Expander.WithoutControlKeys(entry), turn with { Site = site });
            }
        }
    }

    /// <summary>An entry that names a child of a used template, or a path into one, amends that child.</summary>
    private ObjectPlan FindOrAddChild(Site parent, MapNode entry, Scope scope)
    {
        var name = entry["name"] is { } written ? expander.Expand(written, scope).AsText() : null;
        if (name is not null && name.Contains('/'))
        {
            // A name with a slash only amends and never creates, so a path that leads nowhere is
            // an error.
            return parent.Resolve("./" + name) ?? throw entry.Error($"there is no {name} to amend");
        }

        // Only a child that another file use created is amended. Two entries with the same name in
        // one file stay two objects.
        if (name is not null && parent.Plan.Child(name) is { } existing && existing.Authors[0] != parent.File)
        {
            return existing;
        }

        // Without a name, a use of "/Props/Block" is called "Block".
        name ??= entry["use"] is { } use ? expander.Expand(use, scope).AsText().Split('/')[^1] : "Object";
        var child = new ObjectPlan(parent.Plan, name);
        parent.Plan.Children.Add(child);
        return child;
    }
}

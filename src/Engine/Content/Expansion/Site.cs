namespace Spirehop.Engine.Content;

/// <summary>The object on which a value was written, in the file that wrote it.</summary>
internal sealed record Site(ObjectPlan Plan, FileUse File)
{
    /// <summary>The object at a path of names; "." is this one, ".." its parent and "^" the file's root.</summary>
    public ObjectPlan? Resolve(string path)
    {
        var names = path.Split('/');
        var first = names[0] switch
        {
            "." => Plan,
            ".." => Plan.Parent,
            "^" => File.Root,

            // A file's own names come before those inside the templates that it uses.
            var name => Nearest(plan => plan.Name == name && plan.Authors.Contains(File))
                ?? Nearest(plan => plan.Name == name),
        };
        return names.Skip(1).Aggregate(first, (plan, name) => name == ".." ? plan?.Parent : plan?.Child(name));
    }

    private ObjectPlan? Nearest(Func<ObjectPlan, bool> matches)
    {
        for (var around = Plan; around is not null; around = around.Parent)
        {
            if (around.Outwards().FirstOrDefault(matches) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}

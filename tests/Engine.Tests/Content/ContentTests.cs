/*
 * Loads small YAML resources through the engine and checks the objects, values and error messages
 * that result. The constructor adds three shared resources, and each test adds or spawns its own
 * text that refers to them. The private types at the end are what that text fills in, so their
 * field names, initial values and nullability are part of what is tested. A fresh world is made
 * for every test and disposed after it.
 */
namespace Spirehop.Tests.Engine.Content;

public sealed class ContentTests : IDisposable
{
    private readonly TestWorld world = new();

    public ContentTests()
    {
        // The two records point at each other, so a reader has to cope with a reference to a
        // record that is not complete yet.
        world.Content.Add("/Notes", """
            type: Note
            records:
              first: { text: one, next: /Notes/second }
              second: { text: two, next: /Notes/first }
            """);
        // With no arguments half is 2 / 2 = 1 and aim is null, which Target accepts.
        world.Content.Add("/Post", """
            params: { height: 2, aim: null, half: =$height / 2 }
            Probe: { target: $aim, size: [1, $half, 1], note: /Notes/first }
            children:
              - { name: Top, at: [0, $height, 0] }
            """);
        world.Content.Add("/Loop", "use: /Loop");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Instances_share_records_but_have_their_own_objects_lists_and_calls()
    {
        var template = Resources.Load<Probe>(world.Content.Add("""
            Probe: { note: /Notes/first, points: Row/*, tuning: { aim: Row }, poked: Probe.Count }
            children:
              - { name: Row, children: [{ name: P$i, repeat: 3, unless: =$i == 1, at: [=$i * 2, 0, 0] }] }
            """));

        var (a, b) = (Scene.Instantiate(template), Scene.Instantiate(template));
        a.Poked!();

        // First leads to second and back to first, so this also shows that both instances hold the
        // very same record.
        Assert.Same(a.Note, b.Note.Next!.Next);
        // Of P0, P1 and P2 the middle one is left out by unless, which leaves x at 0 * 2 and 2 *
        // 2.
        Assert.Equal([0f, 4f], a.Points.Select(point => point.Position.X));
        Assert.All(b.Points.Append(b.Tuning.Aim!), point => Assert.Same(b.Transform, point.Root));
        // The text gives only aim, so Level keeps the 7 from the field's initializer.
        Assert.Equal(7, b.Tuning.Level);
        // Poked is bound to the instance that holds it, so calling it on a counts there and not on
        // b or the template.
        Assert.Equal((1, 0, 0), (a.Pokes, b.Pokes, template.Pokes));
    }

    [Fact]
    public void A_used_template_takes_parameters_and_amendments_and_names_mean_the_writers_objects()
    {
        var stage = world.Spawn("""
            children:
              - name: A
                use: /Post
                with: { height: 6, aim: Top }
                Probe: { note: { text: inline } }
              - { name: Top, use: /Post, children: [{ name: Top, tag: amended }] }
            """).Transform;

        var probe = stage.Find("A")!.SceneObject.Require<Probe>();
        // The height of 6 replaces the default of 2 before half is worked out, hence 3.
        Assert.Equal((3f, "inline"), (probe.Size.Y, probe.Note.Text));
        // Top was written in the stage's text, so it means the stage's Top and not the child of
        // that name inside /Post.
        Assert.Same(stage.Find("Top"), probe.Target);
        // The child named Top matches the one from /Post and amends it, so there is still a single
        // child.
        Assert.Equal("amended", Assert.Single(stage.Find("Top")!.Children).SceneObject.Tag);
    }

    [Theory]
    [InlineData("=1 + 2 * -3", -5f)]
    [InlineData("=(1 + 2) * 3 % 5", 4f)]
    [InlineData("=max(cos(180), 0.5) + if(2 >= 3, 10, 20)", 20.5f)]
    public void Formulas_follow_the_usual_rules(string formula, float expected) =>
        Assert.Equal(expected, world.Spawn($"at: ['{formula}', 0, 0]").Transform.Position.X);

    [Theory]
    [InlineData("Nonsense:", "Nonsense: there is no Component named Nonsense")]
    [InlineData("FileStream:", "there is no Component named FileStream")]
    [InlineData("Probe: { note: /Notes/first, colour: 1 }", "colour: Probe has no such field")]
    [InlineData("Probe: { note: /Notes/first, size: [1, 2] }", "size: expected 3 numbers")]
    [InlineData("Probe: { note: /Notes/first, target: Nobody }", "target: there is no object named Nobody")]
    [InlineData("Probe: { note: /Notes/first, poked: Probe.Nothing }", "poked: Probe has no public Nothing()")]
    [InlineData("Probe: { note: /Notes/third }", "note: there is nothing at /Notes/third")]
    [InlineData("Probe: { note: /Test/../Notes/first }", "note: there is nothing at")]
    [InlineData("Probe: { note: /Post }", "note: /Post is not a Note")]
    [InlineData("Probe: { note: { text: '' } }", "note: a note needs some text")]
    [InlineData("Probe:", "Probe needs a value for 'Note'")]
    [InlineData("at: [=1 / 0, 0, 0]", "at: 'Infinity' is not a number")]
    [InlineData("at: $nowhere", "at: there is no parameter $nowhere")]
    [InlineData("children: [{ use: /Post, with: { width: 1 } }]", "width: content/Post.yaml has no such parameter")]
    [InlineData("position: 1", "position: an object has no such key")]
    [InlineData("name: again", "name: is written twice")]
    [InlineData("at: ]", "")]
    public void A_mistake_names_its_file_line_and_field_every_time(string line, string problem)
    {
        world.Content.Add("/Broken", $"name: Thing\n{line}");

        // The second attempt shows that a failed load leaves nothing behind that a later load
        // would take for a good resource.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var failure = Assert.Throws<ContentException>(() => Resources.Load<SceneObject>("/Broken"));
            Assert.StartsWith("content/Broken.yaml:2: ", failure.Message);
            Assert.Contains(problem, failure.Message);
        }
    }

    [Fact]
    public void A_file_that_uses_itself_is_an_error_and_no_endless_loop()
    {
        var loop = Assert.Throws<ContentException>(() => Resources.Load<SceneObject>("/Loop"));
        Assert.Contains("uses itself", loop.Message);
    }

    [Fact]
    public void A_background_load_ends_in_a_later_frame_and_tells_a_missing_resource()
    {
        var (found, missing) = (Resources.LoadAsync<Probe>("Post"), Resources.LoadAsync<Probe>("Nothing"));
        // Completion is only announced by a frame, so this holds however fast the loading thread
        // is.
        Assert.False(found.IsDone);

        world.Step();

        Assert.True(found.IsDone && missing.IsDone);
        Assert.Equal(1f, found.Take().Size.Y);
        // A missing resource gives null here, where the direct loads above throw.
        Assert.Null(missing.TryTake());
    }

    [Authored]
    private sealed class Note : Record, ISelfChecking
    {
        public string Text = "";
        public Note? Next;

        /// <summary>
        /// The text returned here ends up in the ContentException, after the name of the field that
        /// holds the note.
        /// </summary>
        public string? FindProblem() => Text == "" ? "a note needs some text" : null;
    }

    [Authored]
    private sealed class ProbeTuning
    {
        public int Level;
        public Transform? Aim;
    }

    [Authored]
    private sealed class Probe : Component
    {
        /// <summary>
        /// Not nullable, so content that leaves it out is refused, while Target and Poked may be
        /// absent.
        /// </summary>
        public Note Note;
        public Vector3 Size;
        public Transform? Target;
        public List<Transform> Points = [];
        public ProbeTuning Tuning = new() { Level = 7 };
        public Action? Poked;

        public int Pokes { get; private set; }

        public void Count() => Pokes++;
    }
}

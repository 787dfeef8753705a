using HoxExtension.GUI;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.GUI;

public sealed class MarkerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly RectTransform layer;

    public MarkerTests()
    {
        // A metre at the target's distance is 72 units of the canvas, and 36 pixels.
        world.Host.DisplaySize = new Vector2(640, 360);
        world.Spawn("{ at: [0, 0, -5], Camera: { fieldOfView: 90 } }");
        world.Content.Add("/Marker", "{ RectTransform: {}, TransformFollowerUI: {} }");
        layer = world.SpawnCanvas("""
            - name: Layer
              RectTransform: { anchor: stretch }
              TransformFollowerManager: { worldFollowerParent: ., mainCavas: .. }
            """).Child<RectTransform>("Layer");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_marker_follows_hides_and_dies_with_its_point()
    {
        var point = world.Spawn("{ at: [1, 0, 0], BasicFP: { followerPrefab: /Marker } }").Require<BasicFP>();
        var marker = (RectTransform)point.Follower.Transform;
        Near.Equal(new Vector2(356, 180), marker.ScreenRect.Center);

        point.SceneObject.SetActive(false);
        Assert.False(marker.SceneObject.ActiveSelf);
        point.Transform.Position = new Vector3(0, 2, 0);
        point.SceneObject.SetActive(true);
        world.Step();
        Near.Equal(new Vector2(0, 144), marker.AnchoredPosition);
        Near.Equal(marker.AnchoredPosition, point.Transform.Position.ConvertToCanvasAnchorPos(Camera.Main!, layer));
        Assert.Same(marker, point.Follower.Transform);

        point.RespawnFollower();
        Near.Equal(new Vector2(320, 252), marker.ScreenRect.Center);
        point.SceneObject.Destroy();
        world.Step();
        Assert.True(marker.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 100, 100)]
    [InlineData(true, 72, 0)]
    public void A_marker_that_lost_its_target_parks_unless_it_marks_a_fixed_point(bool isFixed, float x, float y)
    {
        var template = Resources.Load<TransformFollowerUI>(world.Content.Add(
            $"RectTransform:\nTransformFollowerUI: {{ notFollowByTransform: {(isFixed ? "true" : "false")} }}"));
        var target = world.Spawn("at: [1, 0, 0]");
        var marker = TransformFollowerManager.Ins.SpawnControlPositionUI(template, target.Transform);

        target.Destroy();
        world.Step(2);

        Near.Equal(new Vector2(x, y), ((RectTransform)marker.Transform).AnchoredPosition);
    }

    [Theory]
    [InlineData(1, 0.5, 0)]
    [InlineData(2, 1, 5)]
    public void On_a_canvas_in_the_world_a_marker_stands_where_the_line_of_sight_meets_it(float x, float y, float z)
    {
        // A canvas unit is a centimetre; the camera is 5 m before the canvas, so a point 5 m behind it at
        // (2, 1) is seen through (1, 0.5) on it.
        world.Spawn("""
            scale: 0.01
            RectTransform: { size: [400, 200] }
            Canvas: { mode: World }
            children:
              - name: WorldLayer
                RectTransform: { anchor: stretch }
                TransformFollowerManager: { worldFollowerParent: ., mainCavas: .. }
            """);
        world.Step();
        var point = world.Spawn($"{{ at: [{x}, {y}, {z}], BasicFP: {{ followerPrefab: /Marker }} }}").Require<BasicFP>();

        world.Step();

        Near.Equal(new Vector2(100, 50), ((RectTransform)point.Follower.Transform).AnchoredPosition);
    }

    [Fact]
    public void Without_a_camera_a_marker_stays_where_it_was()
    {
        var point = world.Spawn("{ at: [1, 0, 0], BasicFP: { followerPrefab: /Marker } }").Require<BasicFP>();
        var marker = (RectTransform)point.Follower.Transform;

        Camera.Main!.SceneObject.Destroy();
        world.Step();
        point.Transform.Position = new Vector3(0, 2, 0);
        world.Step(3);

        Near.Equal(new Vector2(72, 0), marker.AnchoredPosition);
        Assert.Contains("Get cam", world.Console.Lines);
    }
}

using Spirehop.Engine.Audio;
using Spirehop.Engine.Input;
using Spirehop.Game.Character;
using Spirehop.Game.Character.Vehicles;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Tests.Vehicles;

/// <summary>The shipped rider at the origin of a wide floor, with whatever props a test puts on it.</summary>
internal sealed class Track : TestWorld
{
    public Track(ControllerType type, string props = "", int frameRate = 60)
        : base(new WorldOptions { FramesPerSecond = frameRate })
    {
        Spawn($$"""
            DataManagerVask:
            InputManagerVask:
            children:
              - { use: /Prefabs/AudioManager }
              - { name: Camera, Camera: }
              - { use: /Props/Block, with: { size: [400, 1, 400] } }
              - { use: /Characters/Rider, with: { controlType: {{type}} } }
            """);
        Spawn($"children: [{props}]");
        Rider = Scene.Find<PhysicBaseCharacterVask>()!;
        Body = Rider.SceneObject.Require<PhysicBaseController>();
        Rider.SceneObject.Add(new Driver(this));
        RunUntil(() => DataManagerVask.Ins.IsLoaded);
        Rider.Active();
        Run(1);
    }

    public PhysicBaseCharacterVask Rider { get; }

    public PhysicBaseController Body { get; }

    public Vector3 Position => Rider.Transform.Position;

    public Vector2 Stick { get; set; }

    public int Sounding(string effect) =>
        Runtime.Audio.Playing.Count(source => source.Clip == Resources.Load<AudioClip>($"/Audio/Sfx/{effect}"));

    /// <summary>Steers at a place on the ground until the rider is there.</summary>
    public void RideTo(float x, float z) => RunUntil(() =>
    {
        var way = new Vector2(x - Position.X, z - Position.Z);
        Stick = way.Normalized();
        return way.Length() < 0.8f;
    });

    /// <summary>Steps until the rider is back on the ground, and gives the greatest height on the way.</summary>
    public float Apex()
    {
        var top = Position.Y;
        RunUntil(() => (top = Math.Max(top, Position.Y)) > Position.Y && Body.isGrounded);
        return top;
    }

    public void Jump() => Tap(Key.Space);

    private sealed class Driver(Track track) : Component
    {
        protected override void Update() => track.Rider.Move(track.Stick);
    }
}

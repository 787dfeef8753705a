using HoxExtension;

namespace API;

/// <summary>Marks the object that carries the publisher's services, and names its authoring commands.</summary>
public sealed class VelmoPublisher : Singleton<VelmoPublisher>
{
    public const string SetUpMenuPath = "Publisher/SetUpInfors";
    public const string CreateMenuPath = "Publisher/CreatePublisher";
}

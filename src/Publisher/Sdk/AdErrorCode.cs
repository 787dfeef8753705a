namespace API.Sdk;

/// <summary>The kinds of failure that an ad can have.</summary>
public enum AdErrorCode
{
    NothingToShow,
    NotLoaded,
    AnotherAdIsShowing,
}

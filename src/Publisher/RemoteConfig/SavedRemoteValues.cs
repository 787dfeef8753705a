using API.Sdk;
using HoxExtension;
using Spirehop.Engine.Storage;

namespace API.RemoteConfig;

/// <summary>The remote values that the next run starts with: one for each type that a value reads as.</summary>
internal static class SavedRemoteValues
{
    private const string TextSuffix = "_remote_string";
    private const string FloatSuffix = "_remote_float";
    private const string IntSuffix = "_remote_int";
    private const string BoolSuffix = "_remote_bool";

    /// <summary>The copy of the current value's type. Without one a text is empty, and any other stays.</summary>
    public static object Read(string key, object current) => current switch
    {
        bool value => PlayerPrefsExtension.GetBool(key + BoolSuffix, value),
        int value => Prefs.GetInt(key + IntSuffix, value),
        float value => Prefs.GetFloat(key + FloatSuffix, value),
        string => Prefs.GetString(key + TextSuffix),
        _ => current,
    };

    /// <summary>Drops the copy of the current value's type, which the next run then does without.</summary>
    public static void Refuse(string key, object current)
    {
        var shown = RemoteConfigValue.Of(current).Text;
        switch (current)
        {
            case bool:
                Prefs.Refuse(key + BoolSuffix, shown);
                break;
            case int:
                Prefs.Refuse(key + IntSuffix, shown);
                break;
            case float:
                Prefs.Refuse(key + FloatSuffix, shown);
                break;
        }
    }

    public static void Write(string key, RemoteConfigValue value)
    {
        Prefs.SetString(key + TextSuffix, value.Text);
        if (value.AsFloat is { } number)
        {
            Prefs.SetFloat(key + FloatSuffix, number);
        }

        if (value.AsInt is { } whole)
        {
            Prefs.SetInt(key + IntSuffix, whole);
        }

        if (value.AsBool is { } isOn)
        {
            PlayerPrefsExtension.SetBool(key + BoolSuffix, isOn);
        }
    }
}

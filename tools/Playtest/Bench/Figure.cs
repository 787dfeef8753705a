using System.Globalization;

namespace Spirehop.Playtest.Bench;

/// <summary>One measurement, printed as <c>name value unit</c>.</summary>
internal readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.###} {Unit}");
}

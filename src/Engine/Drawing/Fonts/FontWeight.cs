namespace Spirehop.Engine.Drawing;

/// <summary>How thick letters are.</summary>
public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>Bold, swollen and rounded: for headings and buttons.</summary>
    Heavy,
}

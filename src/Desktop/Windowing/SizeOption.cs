/*
 * Turns the text after "--size" into a WindowSize, or into a parse error that states the limits.
 */
using System.CommandLine;

namespace Spirehop.Desktop.Windowing;

/// <summary>The command line's "--size WxH".</summary>
public sealed class SizeOption : Option<WindowSize>
{
    public SizeOption()
        : base("--size")
    {
        Description = "The window's size.";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => WindowSize.Default;
        CustomParser = result =>
        {
            // ExactlyOne guarantees the token that is read here.
            var size = WindowSize.Parse(result.Tokens[0].Value);
            if (size is null)
            {
                result.AddError($"--size wants WxH, such as {WindowSize.Default}, with each side from " +
                    $"{WindowSize.Smallest} to {WindowSize.Largest}.");
            }

            // A rejected text, such as 100x720, yields 0x0 beside its error.
            return size ?? default;
        };
    }
}

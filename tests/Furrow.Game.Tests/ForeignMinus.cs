using System.Globalization;

namespace Furrow.Game.Tests;

/// <summary>Runs a step under a culture that writes its minus sign as U+2212, as some devices do.</summary>
public static class ForeignMinus
{
    public static void Run(Action step)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NegativeSign = "\u2212";
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            step();
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}

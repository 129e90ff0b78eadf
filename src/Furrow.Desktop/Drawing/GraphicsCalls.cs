using System.Runtime.InteropServices;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The graphics calls the binding does not wrap, taken from the drawing library's own table of loaded
/// entry points, so they reach the same driver it draws with on every system. Where the table is not
/// exported, flushing and finishing do nothing (they only change when work is done, never what is drawn),
/// and the clear says it could not run.
/// </summary>
public static unsafe class GraphicsCalls
{
    private static readonly nint FlushSlot = Slot("glad_glFlush");
    private static readonly nint FinishSlot = Slot("glad_glFinish");
    private static readonly nint ClearSlot = Slot("glad_glClear");

    // The graphics side's bits for the colour, depth and stencil buffers.
    private const uint ColourDepthAndStencil = 0x4000 | 0x0100 | 0x0400;

    /// <summary>Hands the drawing issued so far to the driver without waiting for it.</summary>
    public static void Flush() => Call(FlushSlot);

    /// <summary>Waits until all the drawing issued so far is done.</summary>
    public static void Finish() => Call(FinishSlot);

    /// <summary>
    /// Clears the current target's colour to the last clear colour set, and its depth and stencil with it;
    /// false, with nothing cleared, where the call cannot be reached. A target whose depth shares its texels
    /// with a stencil is cleared in one sweep when both go together, and texel by texel when depth goes alone.
    /// </summary>
    public static bool TryClearEverything()
    {
        var entry = (delegate* unmanaged<uint, void>)Entry(ClearSlot);
        if (entry == null) return false;
        entry(ColourDepthAndStencil);
        return true;
    }

    private static void Call(nint slot)
    {
        var entry = (delegate* unmanaged<void>)Entry(slot);
        if (entry != null) entry();
    }

    // The table is filled when the window opens, so each call reads its slot afresh.
    private static nint Entry(nint slot) => slot == 0 ? 0 : *(nint*)slot;

    private static nint Slot(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, name, out var slot) ? slot : 0;
}

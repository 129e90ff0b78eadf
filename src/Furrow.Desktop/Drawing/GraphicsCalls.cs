using System.Runtime.InteropServices;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The two graphics calls the binding does not wrap, taken from the drawing library's own table of loaded
/// entry points, so they reach the same driver it draws with on every system. Where the table is not
/// exported, they do nothing: both only change when work is done, never what is drawn.
/// </summary>
public static unsafe class GraphicsCalls
{
    private static readonly nint FlushSlot = Slot("glad_glFlush");
    private static readonly nint FinishSlot = Slot("glad_glFinish");

    /// <summary>Hands the drawing issued so far to the driver without waiting for it.</summary>
    public static void Flush() => Call(FlushSlot);

    /// <summary>Waits until all the drawing issued so far is done.</summary>
    public static void Finish() => Call(FinishSlot);

    // The table is filled when the window opens, so each call reads its slot afresh.
    private static void Call(nint slot)
    {
        if (slot == 0) return;
        var entry = (delegate* unmanaged<void>)*(nint*)slot;
        if (entry != null) entry();
    }

    private static nint Slot(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, name, out var slot) ? slot : 0;
}

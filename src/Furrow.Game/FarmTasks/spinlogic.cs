using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// A turntable the player spins by dragging sideways. Let go, it eases back to about half a degree a frame
/// in the direction of the last drag and never stops.
/// </summary>
public sealed class spinlogic : Component
{
    public const float RestingStep = 0.5f;
    public const float Easing = 0.05f;
    /// <summary>Screen pixels of pointer travel to one unit of the horizontal pointer axis.</summary>
    public const float PixelsPerAxisUnit = 10f;

    /// <summary>The negated horizontal pointer axis of the last dragging frame.</summary>
    public float f_lastX;
    /// <summary>The turning step in degrees a frame.</summary>
    public float f_difX = RestingStep;
    /// <summary>The direction of the last drag, 1 or -1.</summary>
    public int i_direction = 1;

    protected override void OnFrame()
    {
        var input = Owner.Runtime.Input;
        float x = input.PointerDelta.X / PixelsPerAxisUnit;
        if (input.PointerPressed)
        {
            f_difX = 0f;
            return;
        }
        if (!input.PointerHeld)
        {
            if (f_difX > RestingStep) f_difX -= Easing;
            if (f_difX < RestingStep) f_difX += Easing;
            Turn(f_difX * i_direction);
            return;
        }
        f_difX = MathF.Abs(f_lastX - x);
        if (f_lastX < x)
        {
            i_direction = -1;
            Turn(-f_difX);
        }
        else if (f_lastX > x)
        {
            i_direction = 1;
            Turn(f_difX);
        }
        f_lastX = -x;
    }

    private void Turn(float degrees) => Transform.Rotate(new Vector3(0, degrees, 0));
}

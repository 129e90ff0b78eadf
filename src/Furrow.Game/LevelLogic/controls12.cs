using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The steering scheme (wheel, arrow buttons or tilt), kept in the record and cycled by the scheme button,
/// and the cab buttons that lead from taking the seat through the seat belt to the engine start.
/// </summary>
public sealed class controls12 : Component
{
    /// <summary>The record's key of the steering scheme.</summary>
    public const string ControlKey = "control";

    public const int Wheel = 1, Buttons = 2, Tilt = 3;

    /// <summary>Written by older saves after tilt was chosen: it still means tilt.</summary>
    public const int OldTilt = 0;

    /// <summary>The on-screen driving controls; shown by the first cab step.</summary>
    public Canvas? driveCanvas;

    /// <summary>The seat-belt button.</summary>
    public SceneObject? seatbelt;

    /// <summary>The engine start button.</summary>
    public SceneObject? startbtn;

    /// <summary>The driving buttons, shown once the engine is started.</summary>
    public SceneObject? driveButtons;

    /// <summary>The cab buzzer.</summary>
    public AudioSource? buz;

    /// <summary>The first cab step has run.</summary>
    public bool call;

    protected override void OnFirstFrame()
    {
        if (!Store.HasKey(ControlKey))
        {
            Store.SetInt(ControlKey, Wheel);
            Log.Line("has           ........   key");
        }
        int stored = Store.GetInt(ControlKey, Wheel);
        Log.Line("controooooool" + stored);
        Apply(stored == OldTilt ? Tilt : stored);
    }

    /// <summary>
    /// The scheme button: wheel, buttons, tilt and round again. Tilt is stored as itself, so it survives a
    /// restart of the game, and a value no scheme knows (an edited file) starts the round again at the wheel.
    /// </summary>
    public void sterring()
    {
        int next = NextScheme(Store.GetInt(ControlKey, Wheel));
        Store.SetInt(ControlKey, next);
        Apply(next);
    }

    /// <summary>The scheme after <paramref name="stored"/> in the button's round.</summary>
    public static int NextScheme(int stored) => stored switch
    {
        Wheel => Buttons,
        Buttons => Tilt,
        _ => Wheel,
    };

    /// <summary>Steers by tilt for now, without storing it.</summary>
    public void tilt()
    {
        DrivingSettings.UseTilt = true;
        DrivingSettings.UseSteeringWheel = false;
    }

    /// <summary>Steers by the arrow buttons for now, without storing it.</summary>
    public void buttons()
    {
        DrivingSettings.UseTilt = false;
        DrivingSettings.UseSteeringWheel = false;
    }

    /// <summary>Sets the steering flags of a stored scheme; a value no scheme knows leaves them.</summary>
    public static void Apply(int scheme)
    {
        switch (scheme)
        {
            case Wheel:
                DrivingSettings.UseSteeringWheel = true;
                DrivingSettings.UseTilt = false;
                Log.Line("steering");
                break;
            case Buttons:
                DrivingSettings.UseSteeringWheel = false;
                DrivingSettings.UseTilt = false;
                Log.Line("btn");
                break;
            case Tilt:
                DrivingSettings.UseSteeringWheel = false;
                DrivingSettings.UseTilt = true;
                Log.Line("tilt");
                break;
        }
    }

    // ---- Cab steps ---------------------------------------------------------------------------------

    /// <summary>Taking the seat: the driving controls and the seat-belt button come up once; the buzzer every time.</summary>
    public void seatfunction()
    {
        if (!call)
        {
            if (driveCanvas.IsAlive()) driveCanvas.Enabled = true;
            if (seatbelt.IsAlive()) seatbelt.SetActive(true);
            call = true;
        }
        Buzz();
    }

    /// <summary>The seat belt is fastened: the start button comes up.</summary>
    public void seatfun()
    {
        if (seatbelt.IsAlive()) seatbelt.SetActive(false);
        if (startbtn.IsAlive()) startbtn.SetActive(true);
        Buzz();
    }

    /// <summary>The engine start: the buzzer stops and the driving buttons come up.</summary>
    public void startfu()
    {
        if (startbtn.IsAlive()) startbtn.SetActive(false);
        if (buz.IsAlive()) buz.Stop();
        if (driveButtons.IsAlive()) driveButtons.SetActive(true);
    }

    private void Buzz()
    {
        if (buz.IsAlive()) buz.Play();
    }
}

using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Vehicles;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// Turns the one scene that holds every level into the level the record names, once, when the registry
/// is created: the level's row, the arrow holder, the coin label and the starting camera.
/// </summary>
public static class LevelSetup
{
    public static void Run(manage m)
    {
        m.vehicleCamera.SetActive(false);
        m.Slot(SceneSlots.PlayHud, false);
        int story = Stories.Current;
        StoryStart(m, story);
        RunRow(m, story);
        m.FindArrowHolder();
        m.ShowBalance();
        if (Stories.Level(story) >= 2) ChooseCamera(m, story);
    }

    private static void StoryStart(manage m, int story)
    {
        if (story == 2)
        {
            m.Slot(SceneSlots.Story2Herd, true);
            m.Slot(SceneSlots.Story1Props, false);
        }
        else if (story == 3)
        {
            m.Slot(SceneSlots.Story1Props, false);
            m.Slot(SceneSlots.Story3Props, true);
        }
    }

    private static void RunRow(manage m, int story)
    {
        var rows = LevelSetupTable.ForStory(story);
        if (rows is null || !rows.TryGetValue(Stories.Level(story), out var row)) return;
        foreach (var step in row) step(m);
    }

    /// <summary>Switches on the camera of the body the player starts with and sets the behaviour type to match it.</summary>
    private static void ChooseCamera(manage m, int story)
    {
        if (story == 2) ChooseStory2Camera(m);
        else ChooseVehicleCamera(m, story);
        DrivingSettings.BehaviourType = m.prado1.ActiveInHierarchy ? VehicleTuning.SemiArcadeType : VehicleTuning.CustomType;
    }

    private static void ChooseStory2Camera(manage m)
    {
        if (m.prado3.ActiveInHierarchy) CameraOn(m.thidpecam, "thir cam");
        else if (m.tractortrally.ActiveInHierarchy) CameraOn(m.extra[SceneSlots.TrolleyCamera], "trally cam");
        else if (m.prado1.ActiveInHierarchy) CameraOn(m.extra[SceneSlots.HarvesterCamera], "prado1 cam");
        else if (m.prado2.ActiveInHierarchy) CameraOn(m.extra[SceneSlots.TractorCamera], "prado2 cam");
    }

    /// <summary>Stories 1 and 3 start in a vehicle; the farmer a row placed waits, switched off, for his turn.</summary>
    private static void ChooseVehicleCamera(manage m, int story)
    {
        if (m.tractortrally.ActiveInHierarchy) CameraOn(m.extra[SceneSlots.TrolleyCamera], "trally cam");
        else if (m.prado1.ActiveInHierarchy) CameraOn(m.extra[SceneSlots.HarvesterCamera], "harvester cam");
        else if (m.prado2.ActiveInHierarchy) CameraOn(m.extra[SceneSlots.TractorCamera], "tractor cam");
        m.thidpecam.SetActive(false);
        m.prado3.SetActive(false);
        if (story == 1 && Stories.Level(1) == 5) StartStory1Level5OnFoot(m);
    }

    /// <summary>Story 1 level 5 starts on foot beside the tractor.</summary>
    internal static void StartStory1Level5OnFoot(manage m)
    {
        m.thidpecam.SetActive(true);
        m.prado3.SetActive(true);
        m.prado2.SetActive(true);
        m.driveCanvas.Enabled = false;
        m.Slot(SceneSlots.Story1Level5Gate1, false);
    }

    private static void CameraOn(SceneObject camera, string logName)
    {
        camera.SetActive(true);
        Log.Line(logName);
    }
}

using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;

namespace Furrow.Content.Scenes.Level;

/// <summary>The level rules of the four bodies, the screens they drive and the obstacles and zones they meet.</summary>
public static class LevelRulesContent
{
    public static void Build(manage man)
    {
        var screens = LevelScreens.Build(man);
        var zoneObjects = LevelZones.Build(man);
        foreach (var body in new[] { man.prado1, man.prado2, man.tractortrally, man.prado3 })
            body.AddComponent<GamePoint>(rules => Wire(rules, man, body, screens, zoneObjects));
        // Story 1 levels 6 and 7 switch every body off and drive the field tractor, which carries their rules.
        var fieldTractor = man.extra[SceneSlots.FieldTractor];
        fieldTractor.AddComponent<GamePoint>(rules => Wire(rules, man, fieldTractor, screens, zoneObjects));
        // Story 1 level 8 is played with no body at all, so its root carries the rules the crusher's win needs.
        man.levels[CrusherLevelRoot].AddComponent<GamePoint>(rules => Wire(rules, man, man.levels[CrusherLevelRoot], screens, zoneObjects));
    }

    private const int CrusherLevelRoot = 7;

    private static void Wire(GamePoint rules, manage man, SceneObject body, RulesScreens screens, ZoneObjects zones)
    {
        rules.EndCanvas = screens.EndCanvas;
        rules.imageFailed = screens.ImageFailed;
        rules.imageComplete = screens.ImageComplete;
        rules.timing = screens.Clock;
        rules.badMoveTxt = screens.BadMove;
        rules.attchbtn = screens.AttachPrompt;
        rules.harverteron = screens.HarvesterOn;
        rules.moreTime = screens.MoreTime;
        rules.parkingloading = screens.HoldPanel;
        rules.mainSlider = screens.HoldBar;
        rules.controlsCanvas = man.driveCanvas;
        rules.tractortrally = man.tractortrally;
        rules.trolleyCamera = Slot(man, SceneSlots.TrolleyCamera);
        rules.vehicleCamera = CameraOf(man, body);
        zones.Wire(rules);
    }

    private static SceneObject? CameraOf(manage man, SceneObject body)
    {
        if (body == man.prado1) return Slot(man, SceneSlots.HarvesterCamera);
        if (body == man.prado2) return Slot(man, SceneSlots.TractorCamera);
        if (body == man.tractortrally) return Slot(man, SceneSlots.TrolleyCamera);
        if (body == Slot(man, SceneSlots.FieldTractor)) return Slot(man, SceneSlots.SecondFieldTractor)?.GetComponentInChildren<Camera>(includeInactive: true)?.Owner;
        return man.thidpecam;
    }

    private static SceneObject? Slot(manage man, int index) => index < man.extra.Length ? man.extra[index] : null;
}

namespace Furrow.Game.LevelLogic;

/// <summary>Slot-table indices the level rules give a role by name; the task follow-ups stay plain numbers.</summary>
public static class RuleSlots
{
    public const int WinObject = 2;
    public const int HarvesterCamera = 14;
    public const int TractorCamera = 15;
    public const int TrolleyCamera = 16;
    public const int CutSceneCamera = 40;
    public const int WinEarnings = 95;
    public const int FailScreen = 96;
    public const int ReviveFollowUp = 104;
    public const int LastLevelWin = 106;
    public const int HiddenOnWinFirst = 108;
    public const int HiddenOnWinLast = 115;
    public const int Rain = 119;
    public const int TreeCutterPrompt = 124;
    public const int TreeCutterFollowUp = 141;
}

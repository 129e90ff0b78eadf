using Furrow.Game.LevelLogic;

namespace Furrow.Content.Scenes.Level;

public static class LevelRulesContent { public static void Build(manage man) { } }

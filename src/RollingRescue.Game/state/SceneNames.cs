namespace RollingRescue.Game.State;

public static class SceneNames
{
    public const string HomePageScene1 = "HomePageScene1";
    public const string HomePageScene2 = "HomePageScene2";
    public const string GameScene1 = "GameScene1";
    public const string ZozaViro = "ZozaViro";
}

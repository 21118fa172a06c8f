namespace RollingRescue.Game.State;

/// Object tags; each constant is named as its tag, letter for letter.
public static class Tags
{
    public const string bird = "bird";
    public const string dead_obstacle = "dead_obstacle";
    public const string water = "water";
    public const string finsih = "finsih";
    public const string revivePoint = "revivePoint";
    public const string fire_ball = "fire_ball";
    public const string dead = "dead";
    public const string @object = "object";
    public const string ground = "ground";
    public const string star = "star";
    public const string Untagged = "Untagged";
}

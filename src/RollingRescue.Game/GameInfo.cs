namespace RollingRescue.Game; public static class GameInfo { public const string Title = "Rolling Rescue"; }

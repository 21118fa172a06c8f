namespace RollingRescue.Engine; public static class EngineInfo { }

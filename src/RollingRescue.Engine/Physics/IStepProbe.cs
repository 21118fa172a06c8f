namespace RollingRescue.Engine;

/// Told around each solver step, so tools can tell the physics library's own time and bytes from ours.
public interface IStepProbe
{
    void BeforeSolverStep();
    void AfterSolverStep();
}

namespace RollingRescue.Engine;

/// Told around each call into the physics library (a solver step or a query), so tools can tell
/// the library's own time and bytes from ours.
public interface IStepProbe
{
    void BeforeSolverStep();
    void AfterSolverStep();
    void BeforeQuery();
    void AfterQuery();
}

/*
 * Passes the manager's integer saves and reads on to PlayerPrefs.
 */
using RollingRescue.Engine;

namespace RollingRescue.Game.Flow;

public partial class Manager
{
    public void saveData(string key, int value) => PlayerPrefs.SetInt(key, value);

    public int getData(string key) => PlayerPrefs.GetInt(key);
}

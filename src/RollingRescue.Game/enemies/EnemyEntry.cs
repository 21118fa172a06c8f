using System.Collections;
using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// Brings in copies of an enemy template one at a time, with a flash and a sound, up to maxActive in all.
public class EnemyEntry : Component
{
    /// Each copy becomes active this long after it is made, while the flash is still on.
    public const float EntryDelay = 0.1f;

    public GameObject enemy;
    public float fireRate = 1;
    /// Spawns over the spawner's whole life, whether or not earlier ones still live.
    public int maxActive = 10;
    /// Spawns made so far; never lowered.
    public int active;
    public GameObject sound;
    public GameObject light;

    public override void Start() => StartCoroutine(SpawnAll());

    IEnumerator SpawnAll()
    {
        sound = Objects.SharedObject.Find("MusroomJumpSound");
        light = Objects.SharedObject.Find("EnemyEntryLight");
        while (active < maxActive)
        {
            yield return new WaitForSeconds(fireRate);
            var enemyClone = Instantiate(enemy, transform.position);
            active += 1;
            StartCoroutine(Fire(enemyClone));
        }
    }

    public IEnumerator Fire(GameObject enemyClone)
    {
        lightFlash();
        yield return new WaitForSeconds(EntryDelay);
        EnemyEffects.Play(sound, transform.position);
        enemyClone.SetActive(true);
    }

    public void lightFlash()
    {
        EnemyEffects.Show(light, transform.position);
        StartCoroutine(HideAfterTime(light, 0.2f));
    }

    public IEnumerator HideAfterTime(GameObject obj, float time) => EnemyEffects.HideAfterTime(obj, time);
}

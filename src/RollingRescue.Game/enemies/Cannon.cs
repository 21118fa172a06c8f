using System.Collections;
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// Fires a copy of its cannon-ball template every fireRate seconds, pushed one way.
public class Cannon : Component
{
    public const int Right = 0, Left = 1, Down = 2, Up = 3;

    /// Where the template stood at start: every shot starts there.
    public Vector3 positionInitial;
    public GameObject cannonBall;
    /// 0 right, 1 left, 2 down, 3 up; anything else fires without a push.
    public int direction;
    public int velocity = 150;
    public float fireRate = 1;
    public GameObject sound;
    public GameObject light;

    public override void Start() => StartCoroutine(FireForever());

    IEnumerator FireForever()
    {
        sound = Objects.SharedObject.Find("MusroomJumpSound");
        light = Objects.SharedObject.Find("CannonFireLight");
        positionInitial = cannonBall.transform.position;
        var animator = GetComponent<Animator>();
        if (animator != null) animator.enabled = true;
        while (true)
        {
            // Read every round, so a new rate counts from the next wait.
            yield return new WaitForSeconds(fireRate);
            var cannonBallNew = Instantiate(cannonBall, cannonBall.transform.position);
            cannonBallNew.SetActive(true);
            cannonBallNew.transform.position = positionInitial;
            cannonBallNew.GetComponent<Rigidbody2D>().velocity = Vector2.Zero;
            StartCoroutine(Fire(cannonBallNew));
        }
    }

    public IEnumerator Fire(GameObject cannonBallNew)
    {
        EnemyEffects.Play(sound, transform.position);
        var push = Push(direction);
        if (push != Vector2.Zero) cannonBallNew.GetComponent<Rigidbody2D>().AddForce(push * velocity);
        yield return new WaitForSeconds(0.4f);
    }

    /// The unit push of a direction; zero for a value that names none.
    public static Vector2 Push(int direction) => direction switch
    {
        Right => new Vector2(1, 0),
        Left => new Vector2(-1, 0),
        Down => new Vector2(0, -1),
        Up => new Vector2(0, 1),
        _ => Vector2.Zero,
    };

    /// Flashes the shared light where a ball hit.
    public void lightFlash(GameObject cannonBall)
    {
        EnemyEffects.Show(light, cannonBall.transform.position);
        StartCoroutine(HideAfterTime(light, 0.2f));
    }

    public IEnumerator HideAfterTime(GameObject obj, float time) => EnemyEffects.HideAfterTime(obj, time);
}

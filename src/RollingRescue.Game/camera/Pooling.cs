/*
 * Lays segments obsjectSize apart along x and reuses them in turn as the player advances. Layout
 * sets the starting positions, marks and indices, at Start and on reset. Each time the player
 * passes limitPos, Update places the segment at count on firstPos, shifts the marks and hides the
 * segment at lastActiveCount.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Camera;

/// An endless strip made of a few equal segments: the one that falls behind the ball is moved to the front.
public class Pooling : Component
{
    public GameObject[] obstacles = Array.Empty<GameObject>();
    public GameObject player;
    public int count;
    public int lastActiveCount;
    public Vector2 limitPos;
    public Vector2 lastPos;
    public Vector2 firstPos;
    public float obsjectSize;
    public float yPos;
    public float initialyPos;
    public bool isParallaxing;
    public BirdControl bird;

    public override void Awake()
    {
        bird = FindObjectOfType<BirdControl>();
    }

    public override void OnEnable()
    {
        // Layout restores this height, so reset undoes changes to yPos made since enabling.
        initialyPos = yPos;
    }

    public override void Start() => Layout();

    public void reset() => Layout();

    void Layout()
    {
        int n = obstacles.Length;
        Debug.Log("----- Reset Called : " + n);
        // Fewer than three segments cannot make a strip; leave them where they stand.
        if (n < 3) return;
        yPos = initialyPos;
        for (int i = 0; i < n; i++)
        {
            obstacles[i].transform.position = new Vector3(obsjectSize * i, yPos, 0);
            obstacles[i].SetActive(i < 3);
        }
        count = 2;
        lastActiveCount = 0;
        limitPos = XY(obstacles[1]);
        lastPos = XY(obstacles[0]);
        firstPos = XY(obstacles[2]);
    }

    static Vector2 XY(GameObject o) => new(o.transform.position.X, o.transform.position.Y);

    public override void Update()
    {
        int n = obstacles.Length;
        if (n < 3 || bird.isPaused) return;
        // With size 10, passing x = 10 hides segment 0 and sets limitPos to 20. One step per
        // frame, so a long jump catches up over several.
        if (player.transform.position.X > limitPos.X)
        {
            obstacles[count].transform.position = new Vector3(firstPos.X, firstPos.Y, 0);
            obstacles[count].SetActive(true);
            Advance(obsjectSize);
            obstacles[lastActiveCount].SetActive(false);
            count++;
            lastActiveCount++;
        }
        // With three segments count runs 2, 0, 1 while lastActiveCount runs 0, 1, 2, so the
        // segment just shown is never the one hidden.
        if (count >= n) count = 0;
        if (lastActiveCount >= n) lastActiveCount = 0;
    }

    public override void FixedUpdate()
    {
        if (obstacles.Length < 3 || bird.isPaused || !isParallaxing) return;
        // Shifts only the marks; segments already placed stay.
        Advance(0.1f);
    }

    void Advance(float dx)
    {
        limitPos = new Vector2(limitPos.X + dx, yPos);
        firstPos = new Vector2(firstPos.X + dx, yPos);
        lastPos = new Vector2(lastPos.X + dx, yPos);
    }
}

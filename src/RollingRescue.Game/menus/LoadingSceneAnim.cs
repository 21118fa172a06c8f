/*
 * Plays the ball's entrance behind the level board. Start frees the body and opens the covers in a
 * coroutine, while Update picks the phase from the ball's position: roll right, drop, then landed.
 * The phases share a few flags: isMsgDisplaying keeps greetings from overlapping,
 * isCanvasDisplaying lets the board be scheduled once, and isZoomIn hands a landing over to the
 * camera coroutine. The body must sit on the same object as this component, and the scene's
 * objects must be assigned before Start.
 */
using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using EngineCamera = RollingRescue.Engine.Camera;

namespace RollingRescue.Game.Menus;

/// The loading screen: the covers shrink away, the ball rolls in from the left, greets the player,
/// drops and lands, and the camera closes in on it. The board canvas appears 3 s after the start.
public class LoadingSceneAnim : Component
{
    /// <summary>
    /// At exactly this X neither push applies and the ball keeps the motion it has; the landing
    /// test also needs an X beyond it.
    /// </summary>
    public const float TurnX = 70f;
    public const float LandingY = -3.65f;
    public const float ZoomedInSize = 5f;
    public const string Greeting = "Hello <b>Rovud!</b>";
    public const string LandedGreeting = "Let's Play<b> Buddy!</b>";

    public GameObject canvasInGame;
    public EngineCamera camera;
    public float force;
    public GameObject bird1;
    public GameObject bird2;
    public GameObject bird3;
    public GameObject message;
    public GameObject openScreen;
    public GameObject openScreen1;
    public float timer;
    public Rigidbody2D rg2d;
    public bool isZoomIn;
    public bool isLanded;
    public bool isMsgDisplaying;
    public bool isCanvasDisplaying;

    public override void Start() => StartCoroutine(StartRoutine());

    IEnumerator StartRoutine()
    {
        rg2d = GetComponent<Rigidbody2D>();
        // The builder leaves the body static, so without this the forces in Update would not move
        // it.
        rg2d.bodyType = RigidbodyType2D.Dynamic;
        // Only the first cover's height ends the loop; the second shrinks in step with it. From a
        // scale of 1, 0.005 a step makes about 200 steps.
        while (openScreen.transform.localScale.Y > 0)
        {
            var a = openScreen.transform.localScale;
            openScreen.transform.localScale = new Vector3(a.X, a.Y - 0.005f, 0);
            var b = openScreen1.transform.localScale;
            openScreen1.transform.localScale = new Vector3(b.X, b.Y - 0.005f, 0);
            yield return new WaitForSeconds(0.001f);
        }
    }

    public override void Update()
    {
        var p = transform.position;
        if (p.X < TurnX)
        {
            rg2d.AddForce(new Vector2(force, 0));
            // The ledge is only a picture, so freezing Y is what holds the ball up while it rolls.
            rg2d.constraints = RigidbodyConstraints2D.FreezePositionY;
            if (!isMsgDisplaying)
            {
                SetMessageText(Greeting);
                StartCoroutine(displayAfter(message, 2));
                // Both waits start together: the greeting shows at 2 s and goes at 5 s, so it is
                // visible for 3 s.
                StartCoroutine(hideAfter(message, 5));
            }
        }
        else if (p.X > TurnX)
        {
            rg2d.AddForce(new Vector2(0, -force));
            rg2d.constraints = RigidbodyConstraints2D.FreezePositionX;
        }

        if (!isCanvasDisplaying)
        {
            isCanvasDisplaying = true;
            StartCoroutine(displayAfter(canvasInGame, 3));
        }

        // Stays true once the ball has landed, so this block runs again on later frames and sets
        // isZoomIn anew each time.
        if (p.X > TurnX && p.Y < LandingY)
        {
            isZoomIn = true;
            isLanded = true;
            rg2d.constraints = RigidbodyConstraints2D.FreezePosition;
            rg2d.bodyType = RigidbodyType2D.Static;
            // If the first greeting still holds the flag, this one waits for a later frame.
            if (!isMsgDisplaying)
            {
                SetMessageText(LandedGreeting);
                message.SetActive(true);
                StartCoroutine(hideAfter(message, 2));
            }
        }

        startEffect();

        if (isLanded)
        {
            bird3.SetActive(true);
            bird1.SetActive(false);
            bird2.SetActive(false);
        }
        else
        {
            timer += Time.deltaTime;
            // Swaps the two looks every second: 0.4 s gives 0 and shows bird2, 1.4 s gives 1 and
            // shows bird1.
            int k = (int)(timer % 60);
            if (k % 2 == 1) { bird2.SetActive(false); bird1.SetActive(true); }
            else { bird1.SetActive(false); bird2.SetActive(true); }
        }
    }

    void SetMessageText(string text)
    {
        var bubble = message.GetComponentInChildren<TextMesh>();
        if (bubble != null) bubble.text = text;
    }

    void startEffect()
    {
        if (!isZoomIn) return;
        isZoomIn = false;
        StartCoroutine(zoomOutCamera());
    }

    IEnumerator displayAfter(GameObject target, float time)
    {
        yield return new WaitForSeconds(time);
        target.SetActive(true);
    }

    IEnumerator hideAfter(GameObject target, float time)
    {
        isMsgDisplaying = true;
        yield return new WaitForSeconds(time);
        target.SetActive(false);
        // The flag outlasts the message by 2 s, which leaves a pause before the next greeting.
        yield return new WaitForSeconds(2);
        isMsgDisplaying = false;
    }

    /// Every landed frame starts one more of these, so the close-in speeds up until the size reaches 5.
    IEnumerator zoomOutCamera()
    {
        while (camera.orthographicSize > ZoomedInSize)
        {
            camera.orthographicSize -= 0.01f;
            yield return new WaitForSeconds(0.001f);
        }
    }
}

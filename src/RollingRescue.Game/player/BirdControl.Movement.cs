using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Flow;
using RollingRescue.Game.State;
using CameraFollow = RollingRescue.Game.Camera.cam;

namespace RollingRescue.Game.Player;

/// Level start and entry, the controls, running, jumping and the double jump, extra fall gravity.
public partial class BirdControl
{
    /// Rising faster than this is cut back every physics step; falling is not limited.
    public const float MaxRiseSpeed = 18f;
    /// Below this vertical speed the extra fall gravity acts (also at rest on the ground).
    const float FallGravityBelow = 1.0f;
    /// A landing reported this soon after a jump is the ground the ball is just leaving.
    const float JumpLandingGrace = 0.1f;

    public override void Awake()
    {
        manager = FindObjectOfType<Manager>();
        cam = FindObjectOfType<CameraFollow>();
        rg2d = GetComponent<Rigidbody2D>();
        animator = GetComponent<Animator>();
    }

    public override void Start()
    {
        isPaused = false;
        isRescueDone = false;
        RewardsUtil.isFalledToEmptyGround = false;
        RewardsUtil.isGameOver = false;
        starCounts = 0;
        coinCounts = 0;
        fireCount = 0;

        totalLives = ReadLives();
        totalLivesText.text = totalLives.ToString();

        totalCoinCounts = PlayerPrefs.GetInt(GameConstant.COIN_QRT);
        showCoinCount.text = totalCoinCounts.ToString();
        totalCoinText.text = totalCoinCounts.ToString();

        updateFireUIIcon();

        int selected = PlayerPrefs.GetInt(GameConstant.SELECTED_LEVEL);
        runningLevel = selected == 0 ? 1 : selected;
        levelText.GetComponent<Text>().text = "Level " + runningLevel;

        lastActivePosition = transform.position;
        entryAnim.transform.position = lastActivePosition;
        entryAnim.SetActive(true);
        StartCoroutine(EntryAnimTime());
    }

    /// Fewer than 4 saved lives (a first run included) start the level with 3.
    static int ReadLives()
    {
        int saved = PlayerPrefs.GetInt(GameConstant.TOTAL_LIFES);
        return saved > 3 ? saved : 3;
    }

    /// The ball hangs still in its entry ring for a second, then drops in; the glow lasts 2 s more.
    public IEnumerator EntryAnimTime()
    {
        isLoading = true;
        survivalLight.SetActive(true);
        if (rg2d.bodyType == RigidbodyType2D.Dynamic) rg2d.bodyType = RigidbodyType2D.Static;
        yield return new WaitForSeconds(0.2f);

        ballEntrySound.Play();
        yield return new WaitForSeconds(0.8f);

        if (rg2d.bodyType == RigidbodyType2D.Static) rg2d.bodyType = RigidbodyType2D.Dynamic;
        entryAnim.SetActive(false);
        transform.localScale = Vector3.One;
        isLoading = false;
        yield return new WaitForSeconds(2f);

        survivalLight.SetActive(false);
    }

    bool ControlsLocked => RewardsUtil.isGameOver || isLoading;

    public void onRightTrue() { if (!ControlsLocked) movement = 1; }
    public void onRightFalse() { if (!ControlsLocked) movement = 0; }
    public void isLeftTrue() { if (!ControlsLocked) movement = -1; }
    public void isLeftFalse() { if (!ControlsLocked) movement = 0; }

    /// A jump from the ground arms one jump in the air; the air jump uses it up.
    public void onUp()
    {
        if (ControlsLocked) return;
        if (controller.m_Grounded || isDoubleJump)
        {
            isDoubleJump = controller.m_Grounded;
            isjumpPressed = true;
        }
    }

    public override void Update()
    {
        horizontalMove = runSpeed * movement;
        animator.SetFloat("Speed", MathF.Abs(horizontalMove));
        animator.SetFloat("DownSpeed", rg2d.velocity.Y);
        animator.SetBool("isGrounded", controller.m_Grounded);
        animator.SetBool("isKill", isKill);
        animator.SetBool("isWater", isWater);
        animator.SetBool("isDead", isDead);

        if (rg2d.velocity.Y < FallGravityBelow)
            rg2d.velocity += new Vector2(0, Physics2D.gravity.Y * (fallMultiplier - 1) * Time.deltaTime);

        if (isjumpPressed) Jump();
    }

    void Jump()
    {
        isjumpPressed = false;
        animator.SetBool("IsJumping", true);
        jumpSound.Play();
        controller.m_Grounded = false;
        // From rest or from a fast fall the jump reaches the same height.
        rg2d.velocity = new Vector2(rg2d.velocity.X, 0);
        rg2d.AddForce(new Vector2(0, controller.m_JumpForce));
        isAnimationProcessing = true;
        StartCoroutine(JumpAnimationTime());
    }

    IEnumerator JumpAnimationTime()
    {
        yield return new WaitForSeconds(JumpLandingGrace);
        isAnimationProcessing = false;
    }

    public override void FixedUpdate()
    {
        controller.Move(horizontalMove * Time.fixedDeltaTime, false);
        var v = rg2d.velocity;
        if (v.Y >= MaxRiseSpeed) rg2d.velocity = new Vector2(v.X, MaxRiseSpeed);
        watchOutOfLevel();
    }

    public void OnLanding()
    {
        if (!isAnimationProcessing) animator.SetBool("IsJumping", false);
    }

    public void PAUSE() => isPaused = true;

    /// Also releases the ball if the last-life sequence froze it under the pause panel.
    public void RESUME()
    {
        isPaused = false;
        if (rg2d.bodyType == RigidbodyType2D.Static) rg2d.bodyType = RigidbodyType2D.Dynamic;
    }

    public IEnumerator HideAfterTime(GameObject obj, float time)
    {
        yield return new WaitForSeconds(time);
        obj.SetActive(false);
    }

    /// One burst of each effect at the position; the copies remove themselves as their templates say.
    public void starBlastEffects(Vector3 position)
    {
        foreach (var template in new[] { StarBlasts, gameWin })
        {
            var effect = Instantiate(template.gameObject, position).GetComponent<ParticleSystem>();
            if (!effect.isPlaying) effect.Play();
        }
    }
}

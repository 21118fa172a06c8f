using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Player;

/// Lives, hazards, revive points, the revive panel and game over.
public partial class BirdControl
{
    public void onHitEnemy()
    {
        if (RewardsUtil.isGameOver || isProcessing) return;
        LoseLifeInPlace(200, 500);
    }

    public void onEnemyHead() => animator.SetTrigger("enemyHead");

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag("dead_obstacle")) return;
        if (isProcessing || RewardsUtil.isGameOver) return;
        LoseLifeInPlace(300, 1000);
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (RewardsUtil.isGameOver) return;
        var obj = other.gameObject;
        if (obj.CompareTag("dead_obstacle")) onFatalTrigger();
        else if (obj.CompareTag("water")) onWater();
        else if (obj.CompareTag("revivePoint")) onRevivePoint(obj);
        else if (obj.CompareTag("finsih")) onFinishArea();
    }

    /// Enemy or solid obstacle: the ball is knocked up and back, and stays where it lands.
    void LoseLifeInPlace(float up, float back)
    {
        isProcessing = true;
        ballDyingSound.Play();
        cam.triggerShake();
        loseLife();
        rg2d.velocity = Vector2.Zero;
        rg2d.AddForce(new Vector2(0, up));
        rg2d.AddForce(new Vector2(facingRight() ? -back : back, 0));
        if (totalLives > 0)
        {
            StartCoroutine(isKillActivated(1f));
            StartCoroutine(reviveAfterTime(0.5f));
        }
        else
        {
            RewardsUtil.isGameOver = true;
            StartCoroutine(isDeadActivated(2f));
            RewardsUtil.isFalledToEmptyGround = true;
        }
    }

    void onFatalTrigger()
    {
        // Even while hurt, a fall here must bring the ball back to its revive point.
        RewardsUtil.isFalledToEmptyGround = true;
        if (isProcessing) return;
        isProcessing = true;
        ballDyingSound.Play();
        cam.triggerShake();
        rg2d.AddForce(new Vector2(0, 300));
        loseLife();
        if (totalLives > 0)
        {
            StartCoroutine(isKillActivated(1.5f));
            StartCoroutine(reviveAfterTime(1.5f));
        }
        else
        {
            RewardsUtil.isGameOver = true;
            StartCoroutine(isDeadActivated(2f));
        }
    }

    void onWater()
    {
        RewardsUtil.isFalledToEmptyGround = true;
        rg2d.AddForce(new Vector2(0, 200));
        if (isProcessing) return;
        isProcessing = true;
        ballFallsWaterSound.Play();
        cam.triggerShake();
        rg2d.velocity = Vector2.Zero;
        loseLife();
        if (totalLives > 0)
        {
            StartCoroutine(isWaterActivated(1.5f));
            StartCoroutine(reviveAfterTime(1.4f));
        }
        else
        {
            RewardsUtil.isGameOver = true;
            StartCoroutine(isDeadActivated(2f));
        }
    }

    void onRevivePoint(GameObject point)
    {
        if (isProcessing) return;
        var pointAnimator = point.GetComponent<Animator>();
        if (!pointAnimator.enabled)
        {
            revivePositionSound.Play();
            pointAnimator.enabled = true;
            starBlastEffects(transform.position + new Vector3(2, 4, 0));
        }
        lastActivePosition = point.transform.position;
    }

    void loseLife()
    {
        totalLives -= 1;
        PlayerPrefs.SetInt(GameConstant.TOTAL_LIFES, totalLives);
        totalLivesText.text = totalLives.ToString();
    }

    bool facingRight() => controller.m_FacingRight;

    public IEnumerator isKillActivated(float time)
    {
        isKill = true;
        yield return new WaitForSeconds(time);
        isKill = false;
    }

    public IEnumerator isWaterActivated(float time)
    {
        isWater = true;
        yield return new WaitForSeconds(0.3f);
        ballDyingSound.Play();
        yield return new WaitForSeconds(time - 0.3f);
        isWater = false;
    }

    /// Brings the ball back after a loss: to its revive point if it fell meanwhile, then
    /// glows for 2 s before it can be hurt again.
    public IEnumerator reviveAfterTime(float time)
    {
        if (isReviveProcessing) yield break;
        isReviveProcessing = true;
        yield return new WaitForSeconds(time);
        if (RewardsUtil.isFalledToEmptyGround)
        {
            returnToRevivePosition();
            yield return new WaitForSeconds(0.5f);
        }
        else
        {
            yield return new WaitForSeconds(0.5f);
            if (RewardsUtil.isFalledToEmptyGround)
            {
                returnToRevivePosition();
                yield return new WaitForSeconds(0.5f);
            }
        }

        isDead = false;
        rg2d.gravityScale = 2;
        rg2d.bodyType = RigidbodyType2D.Dynamic;
        RewardsUtil.isFalledToEmptyGround = false;
        isReviveProcessing = false;
        survivalLight.SetActive(true);
        yield return new WaitForSeconds(2f);

        survivalLight.SetActive(false);
        isProcessing = false;
        RewardsUtil.isGameOver = false;
        watchOutOfLevel();
    }

    /// Below this height the ball has left the level for good.
    const float OutOfLevelBelow = -50;

    /// Fell out of the level while protected: out of play, offer the revive. The ball stays
    /// protected through the panel and the revive after it, as after a last life; unprotected,
    /// a hit during that revive would start a dying sequence beside it.
    void outOfLevel()
    {
        isProcessing = true;
        RewardsUtil.isFalledToEmptyGround = true;
        RewardsUtil.isGameOver = true;
        revivePanel.SetActive(true);
        showCoinCountRevivePanel.text = totalCoinCounts.ToString();
    }

    /// Checked as the glow ends and at every physics step after: a ball that passed the bottom strip
    /// while protected has nothing left to catch it, so it gets the offer as soon as it is this low.
    void watchOutOfLevel()
    {
        if (RewardsUtil.isGameOver || isProcessing) return;
        if (transform.position.Y < OutOfLevelBelow) outOfLevel();
    }

    void returnToRevivePosition()
    {
        RewardsUtil.isFalledToEmptyGround = false;
        transform.position = lastActivePosition;
        rg2d.velocity = Vector2.Zero;
        rg2d.WakeUp();
    }

    /// The last life is gone: the dead look, then the ball hangs still under the revive panel.
    public IEnumerator isDeadActivated(float time)
    {
        isKill = false;
        isDead = true;
        rg2d.velocity = Vector2.Zero;
        yield return new WaitForSeconds(time - 1.5f);
        gameOverStarts.Play();
        yield return new WaitForSeconds(1.5f);
        rg2d.velocity = Vector2.Zero;
        rg2d.bodyType = RigidbodyType2D.Static;
        revivePanel.SetActive(true);
        showCoinCountRevivePanel.text = totalCoinCounts.ToString();
    }

    public void onReviveWithCoin()
    {
        if (totalCoinCounts < 50)
        {
            revivePanel.SetActive(false);
            insufficientCoinPanel.SetActive(true);
            return;
        }
        // The coins paid and the life bought are saved together.
        using var save = PlayerPrefs.Batch();
        totalCoinCounts -= 50;
        PlayerPrefs.SetInt(GameConstant.COIN_QRT, totalCoinCounts);
        showCoinCount.text = totalCoinCounts.ToString();
        totalCoinText.text = totalCoinCounts.ToString();
        rewardsLife();
        save.Commit();
    }

    public void onCloseRevivePanel()
    {
        revivePanel.SetActive(false);
        rg2d.bodyType = RigidbodyType2D.Dynamic;
        GameOver();
    }

    public void onCloseInsufficientCoinPanel()
    {
        insufficientCoinPanel.SetActive(false);
        rg2d.bodyType = RigidbodyType2D.Dynamic;
        GameOver();
    }

    /// One life back after the last one (coin revive or video): the ball returns to its revive point.
    public void rewardsLife()
    {
        revivePanel.SetActive(false);
        insufficientCoinPanel.SetActive(false);
        RewardsUtil.isGameOver = false;
        totalLives = 1;
        totalLivesText.text = totalLives.ToString();
        PlayerPrefs.SetInt(GameConstant.TOTAL_LIFES, totalLives);
        plusLife.SetActive(true);
        StartCoroutine(HideAfterTime(plusLife, 2f));
        rewardsSound.Play();
        StartCoroutine(reviveAfterTime(0.1f));
    }

    public void GameOver()
    {
        RewardsUtil.isGameOver = true;
        rg2d.velocity = Vector2.Zero;
        backgroundAudio.Stop();
        StartCoroutine(GameOverAfterDelay());
    }

    IEnumerator GameOverAfterDelay()
    {
        isDead = true;
        yield return new WaitForSeconds(1f);
        gameOverSound.Play();
        manager.GameOverUI();
    }

    public void ShowBVideoIntereptedMSg()
    {
        videoIntereptedMSg.SetActive(true);
        StartCoroutine(HideAfterTime(videoIntereptedMSg, 2f));
    }
}

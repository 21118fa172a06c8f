/*
 * Keeps the ball's coins and ammunition during a level, and carries the level from the rescue to
 * its finish. Coins and bullets picked up change the counts, updateFireUIIcon then chooses the
 * fire control from them, and onFire spends from the same counts. totalCoinCounts is the balance
 * that can be spent, while coinCounts only grows with pickups here. The rescue sets isRescueDone,
 * which isFinalGate reports, and onFinishArea starts the coroutine that ends by handing over to
 * the manager.
 */
using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Player;

/// Coins, stars, ammunition, fire, the rescue of the princess and the level finish.
public partial class BirdControl
{
    /// The finish sequence runs once per level; leaving and re-entering the area must not record the level twice.
    bool isFinishing;

    public void onCoin()
    {
        coinCounts += 1;
        totalCoinCounts += 1;
        showCoinCount.text = totalCoinCounts.ToString();
        totalCoinText.text = totalCoinCounts.ToString();
        updateFireUIIcon();
    }

    public void onStar()
    {
        starCounts += 1;
        // Divided as a float, so one star gives 0.33 and three give 1; integer division would
        // leave it at 0 until the third star.
        stars.value = starCounts / 3f;
    }

    public void onBullet()
    {
        fireCount += 1;
        updateFireUIIcon();
    }

    /// Exactly one of the three fire controls is shown: ammunition, coins, or nothing to pay with.
    public void updateFireUIIcon()
    {
        fireCountText.text = fireCount.ToString();
        if (fireCount <= 0)
        {
            openFire.SetActive(false);
            bool canPay = totalCoinCounts >= 10;
            coinFire.SetActive(canPay);
            noCoin_Tofire.SetActive(!canPay);
        }
        else
        {
            openFire.SetActive(true);
            coinFire.SetActive(false);
            noCoin_Tofire.SetActive(false);
        }
    }

    /// One shot per press, paid with ammunition first, else 10 coins.
    public void onFire()
    {
        if (RewardsUtil.isGameOver) return;
        // Refused before the shot is created, so no shot appears unpaid: without ammunition, 9
        // coins do nothing, while 12 buy a shot and leave 2.
        if (fireCount <= 0 && totalCoinCounts < 10) return;
        var position = transform.position;
        var shot = Instantiate(fireBall, position);
        shot.SetActive(true);
        bool right = facingRight();
        if (right) shot.transform.position = position + new Vector3(1, -0.1f, 0);
        else
        {
            shot.transform.position = position + new Vector3(-1, -0.1f, 0);
            // Negating the x scale mirrors the shot to face left and keeps the size its template
            // has.
            var scale = shot.transform.localScale;
            shot.transform.localScale = new Vector3(-scale.X, scale.Y, scale.Z);
        }
        shot.GetComponent<Rigidbody2D>().AddForce(new Vector2(right ? 650 : -650, 0));

        if (fireCount >= 1) fireCount -= 1;
        else
        {
            totalCoinCounts -= 10;
            showCoinCount.text = totalCoinCounts.ToString();
            totalCoinText.text = totalCoinCounts.ToString();
        }
        updateFireUIIcon();
    }

    public void setRescueDone()
    {
        // Acting for one 0.02 s step on the ball's mass of 0.7, this adds about 14.3 units/s
        // upward, which from rest stays under MaxRiseSpeed.
        rg2d.AddForce(new Vector2(0, 500));
        starBlastEffects(transform.position + new Vector3(0, 2, 0));
        rescuedIcon.SetActive(true);
        isRescueDone = true;
    }

    public bool isFinalGate() => isRescueDone;

    public void showRescuePrincesInstruction() => rescuePrincesInstructions.SetActive(true);

    void onFinishArea()
    {
        if (RewardsUtil.isGameOver || isProcessing || isFinishing) return;
        // Set before the coroutine starts, since another call during its roughly 2.2 seconds would
        // otherwise start a second one.
        isFinishing = true;
        StartCoroutine(GameFinishAfterDelay(2f));
    }

    /// Fireworks around the ball, then the level-complete screen.
    public IEnumerator GameFinishAfterDelay(float delay)
    {
        backgroundAudio.Stop();
        levelCompletedSound.Play();
        starBlastEffects(transform.position + new Vector3(5, 7, 0));
        starBlastEffects(transform.position + new Vector3(3, 5, 0));
        yield return new WaitForSeconds(0.1f);
        starBlastEffects(transform.position + new Vector3(-1, 4.5f, 0));
        yield return new WaitForSeconds(0.1f);
        starBlastEffects(transform.position + new Vector3(8, 3.5f, 0));
        yield return new WaitForSeconds(delay);
        manager.LevelCompletedUI();
    }
}

/*
 * Reacts to a star flying into its trigger by flashing its first child for 0.1 s, playing a sound,
 * adding one to the count on the BirdControl found in Start, and destroying the star.
 */
using System.Collections;
using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Objects;

/// Catches objects tagged "star" that fly into it and counts them for the ball.
public class StarCollider : Component
{
    public GameObject shine;
    public BirdControl bird;
    public AudioSource starSound;
    public Text showStarCount;

    public override void Start()
    {
        shine = transform.GetChild(0).gameObject;
        bird = FindObjectOfType<BirdControl>();
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag("star")) return;
        shine.SetActive(true);
        StartCoroutine(HideAfterTime(shine, 0.1f));
        starSound?.Play();
        bird.starCounts += 1;
        // The text is optional: without it the star still counts, since the number lives in
        // bird.starCounts.
        if (showStarCount != null) showStarCount.text = bird.starCounts.ToString();
        Destroy(other.gameObject);
    }

    public IEnumerator HideAfterTime(GameObject obj, float time)
    {
        yield return new WaitForSeconds(time);
        obj.SetActive(false);
    }
}

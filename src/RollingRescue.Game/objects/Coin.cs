using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// A coin: taken by the ball while it is in play.
public class Coin : Component
{
    public GameObject coinSound;
    public GameObject coinEffect;
    /// Optional second effect; removes itself when it has played.
    public ParticleSystem coinEffects;

    public override void Start()
    {
        coinSound = GameObject.Find("CoinAudio");
        coinEffect = GameObject.Find("coinEffect");
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (RewardsUtil.isGameOver || !other.gameObject.CompareTag("bird")) return;
        var position = transform.position;
        Effects.Spawn(coinEffect, position, 0.3f);
        if (coinEffects != null) Effects.Play(coinEffects, position);
        Effects.PlaySound(coinSound);
        other.gameObject.GetComponent<BirdControl>().onCoin();
        gameObject.SetActive(false);
        Destroy(gameObject, 1f);
    }
}

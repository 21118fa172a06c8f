/*
 * Plays a one-time title animation as a single coroutine begun in Start. Each stage is a loop that
 * changes a value by a fixed step and then waits, so stages run strictly one after another and
 * their speed depends on how often the coroutine resumes, not on delta time.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Menus;

/// The title sequence: the opening logo gives way to the sun, the title drops and bounces into place,
/// its shadow shrinks in, the leaves start falling, then the canvas and the two characters appear.
public class HeaderTextAnim : Component
{
    public GameObject inGameCanvas;
    public GameObject sun;
    public GameObject tolmaGames;
    public GameObject light;
    public GameObject headerText;
    public ParticleSystem leafs;
    public GameObject player1;
    public GameObject player2;
    public GameObject textShadow;
    public AudioSource soundOnLoad;

    public const float DropTo = 3f, RiseTo = 4f;

    public override void Start() => StartCoroutine(Sequence());

    IEnumerator Sequence()
    {
        yield return new WaitForSeconds(1);
        tolmaGames.SetActive(false);
        soundOnLoad.Play();

        var sunLook = sun.GetComponent<SpriteRenderer>();
        var lightLook = light.GetComponent<SpriteRenderer>();
        // Only the sun's alpha ends the loop; the light loses the same 0.01 per step. From alpha 0
        // this takes about a hundred steps.
        while (sunLook.color.a < 1)
        {
            sunLook.color = sunLook.color with { a = sunLook.color.a + 0.01f };
            lightLook.color = lightLook.color with { a = lightLook.color.a - 0.01f };
            yield return new WaitForSeconds(0.001f);
        }

        while (headerText.transform.position.Y > DropTo)
        {
            var p = headerText.transform.position;
            Debug.Log("y : " + p.Y.ToString(CultureInfo.InvariantCulture));
            headerText.transform.position = new Vector3(p.X, p.Y - 0.05f, 0);
            yield return new WaitForSeconds(0.001f);
        }
        // The bounce: from about 3 back up to about 4 in steps of 0.1, roughly ten steps. Both
        // loops may overshoot their limit by up to one step.
        while (headerText.transform.position.Y < RiseTo)
        {
            var p = headerText.transform.position;
            Debug.Log("y : " + p.Y.ToString(CultureInfo.InvariantCulture));
            headerText.transform.position = new Vector3(p.X, p.Y + 0.1f, 0);
            yield return new WaitForSeconds(0.0005f);
        }

        textShadow.SetActive(true);
        leafs.gameObject.SetActive(true);
        // Only X is tested, and the loop is skipped if the scale starts at 1 or less. From 2 it
        // takes about five steps.
        while (textShadow.transform.localScale.X > 1)
        {
            var s = textShadow.transform.localScale;
            textShadow.transform.localScale = new Vector3(s.X - 0.2f, s.Y - 0.2f, 0);
            yield return new WaitForSeconds(0.0005f);
        }

        inGameCanvas.SetActive(true);
        yield return new WaitForSeconds(1);
        player1.SetActive(true);
        yield return new WaitForSeconds(1);
        player2.SetActive(true);
    }
}

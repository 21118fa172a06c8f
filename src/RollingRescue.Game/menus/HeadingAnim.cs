using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Menus;

/// The heading: a bird flies up the screen and comes round again from below; for one second in every
/// five a second bird with a message takes its place.
public class HeadingAnim : Component
{
    public const float Top = 15f, Bottom = -15f;

    public GameObject bird1;
    public GameObject bird2;
    public GameObject message;
    public float timer;
    public Vector3 bird1IntialPos;
    public Vector3 bird2IntialPos;

    public override void Start()
    {
        bird1IntialPos = bird1.transform.position;
        bird2IntialPos = bird2.transform.position;
    }

    public override void Update()
    {
        timer += Time.deltaTime;
        int k = (int)(timer % 60);
        if (k % 5 == 0)
        {
            bird1.SetActive(false);
            bird2.transform.position = bird1.transform.position;
            bird2.SetActive(true);
            message.SetActive(true);
        }
        else
        {
            bird2.transform.position = bird2IntialPos;
            bird2.SetActive(false);
            bird1.SetActive(true);
            message.SetActive(false);
        }
        var p = bird1.transform.position;
        if (p.Y > Top) bird1.transform.position = new Vector3(p.X, Bottom, 0);
    }
}

using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using EngineCamera = RollingRescue.Engine.Camera;

namespace RollingRescue.Game.Camera;

/// Follow camera of the review scene: holds its height and has no left bound.
public class cam_review : Component
{
    public GameObject player;
    public bool yConstant;
    public float xoff;
    public float yoff;
    public GameObject tapToStart;
    /// Nothing marks the review scene loaded yet, so a tap does nothing until something does.
    public bool isLoaded;

    public override void FixedUpdate()
    {
        if (player == null) return;
        var p = player.transform.position;
        gameObject.transform.position = yConstant
            ? new Vector3(p.X + xoff, yoff, cam.Depth)
            : new Vector3(0, p.Y - yoff, cam.Depth);
    }

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0) && isLoaded) SceneManager.LoadScene(SceneNames.ZozaViro);
    }

    public IEnumerator zoomOutCamera()
    {
        var view = GetComponent<EngineCamera>();
        while (view.orthographicSize < cam.ZoomedOutSize)
        {
            view.orthographicSize += 0.01f;
            yield return new WaitForSeconds(0.005f);
        }
    }
}

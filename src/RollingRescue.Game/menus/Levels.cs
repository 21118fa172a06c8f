using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// A level button of the board: at start it reads the level's saved status and stars and shows
/// the button locked (dimmed, ignoring clicks) or open with its number and stars.
public class Levels : Component
{
    public int level;
    public int stars;
    public int levelStatus;
    public Image imageShadow;
    public Image imageBack;
    public GameObject levelText;
    public GameObject stars3Icon;
    public GameObject stars2Icon;
    public GameObject star1Icon;
    public GameObject lockIcon;

    public static readonly Color LockedFace = new(1f, 1f, 1f, 210f / 255f);

    public override void Start()
    {
        imageShadow = Child(0).GetComponent<Image>();
        imageBack = Child(1).GetComponent<Image>();
        imageBack.color = LockedFace;
        lockIcon = Child(2);
        levelText = Child(3);
        stars3Icon = Child(4);
        stars2Icon = Child(5);
        star1Icon = Child(6);
        Debug.Log("level : " + level);
        imageShadow.color = new Color(0, 0, 0, 0);
        imageBack.transform.localScale = new Vector3(1.2f, 1.2f, 1.2f);
        LoadLevelDetails();
    }

    GameObject Child(int i) => transform.GetChild(i).gameObject;

    /// The first level of each world is always open here, whatever the store says.
    public static bool IsAlwaysOpen(int level) => level is 1 or 11 or 21 or 31 or 41;

    void LoadLevelDetails()
    {
        stars = PlayerPrefs.GetInt(SaveKeys.Stars(level));
        levelStatus = PlayerPrefs.GetInt(SaveKeys.LevelStatus(level));
        if (IsAlwaysOpen(level)) levelStatus = 1;
        switch (levelStatus)
        {
            case 0:
                GetComponent<Button>().interactable = false;
                break;
            case 1:
            case 2:
                ShowOpen();
                break;
        }
    }

    void ShowOpen()
    {
        lockIcon.SetActive(false);
        imageShadow.color = new Color(0, 0, 0, 1);
        imageBack.color = Color.white;
        levelText.SetActive(true);
        levelText.GetComponent<Text>().text = level.ToString();
        if (stars == 3) stars3Icon.SetActive(true);
        else if (stars == 2) stars2Icon.SetActive(true);
        else if (stars == 1) star1Icon.SetActive(true);
    }
}

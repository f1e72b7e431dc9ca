using System.Numerics;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>Runs one level: sends customers, runs the combo clock, pauses, and decides win or loss.</summary>
public sealed class RestaurantManager : Component
{
    public static RestaurantManager? instance;

    /// <summary>Tutorial hold: while set, no further customer is sent.</summary>
    public static bool firstCusHasMoved;

    public GameObject[] Customers = Array.Empty<GameObject>();
    public OrderPlace[] OrderPlace = Array.Empty<OrderPlace>();
    public Vector3[] Spawnpoints = Array.Empty<Vector3>();
    public GameObject? CustomerParent;
    public GameObject? _gameWin;
    public GameObject? _gameLose;
    public GameObject? _gameMission;
    public GameObject? _CusBuyTime;
    public GameObject? popupPause;
    public GameObject? ComboTimerContainer;

    public int randomCustomerNbr;
    public int idSpawnpoint;
    public int idOrderPlace;
    public int CountCus;
    public GameObject? MissionPopup;
    public bool customerReadyForTutorial;
    public int CustomersLeftTableNbr;
    public GameObject[] Coins = Array.Empty<GameObject>();

    public void InitChar() { }
    public void PauseGame() { }
    public void checkGameWinGameLose() { }
    public void showGameWinPopup() { }
    public void showGameLosePopup() { }
    public void destroyCustomers() { }
    public bool checkCustomerReadyForTutorial() => true;
    public void ShowNormalAds() { }
}

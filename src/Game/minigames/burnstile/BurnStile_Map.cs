using Engine.Objects;
using Engine.Tweening;

namespace Game.Minigames.BurnStile;

/// <summary>A layout of the sweeper-bar arena: its floor parts in drop order, the bots' targets, its bar, saws and blades.</summary>
public class BurnStile_Map : Behaviour
{
    public const int SawLayer = 8;

    public Transform[] randomPos = [];
    public Transform[] pointIntPart1 = [];
    public Transform[] pointIntPart2 = [];
    public Transform[] pointIntPart3 = [];
    public Transform[] pointIntPart4 = [];
    public Transform[] pointIntPart5 = [];
    public Transform[] pointIntPart6 = [];
    public Transform[] pointIntPart7 = [];
    public Transform[] pointIntPart8 = [];
    public Transform[] pointIntPart9 = [];
    public Transform[] pointIntPart10 = [];
    public GameObject[] parts = [];
    public BurnStile_Spinner? spinner;
    public GameObject? cua1;
    public GameObject? cua2;
    public GameObject? cua3;
    public GameObject? cua4;
    public bool isCua2 = true;
    public GameObject[] colliderItem = [];
    public GameObject?[] luoiCua = new GameObject?[4];
    public int numOfCua = 1;
    public GameObject? tronTren;

    /// <summary>The turning tweens of <see cref="cua1"/> and <see cref="cua4"/>.</summary>
    public Tween? cua1Turn;
    public Tween? cua4Turn;

    /// <summary>The wood saws have been stopped for the end; they stay stopped.</summary>
    public bool isWoodSawStopped;

    /// <summary>The target arrays of parts 1 to 10, in order.</summary>
    public Transform[][] PointsInParts => [pointIntPart1, pointIntPart2, pointIntPart3, pointIntPart4, pointIntPart5, pointIntPart6, pointIntPart7, pointIntPart8, pointIntPart9, pointIntPart10];

    public void ActiveSaw()
    {
        cua4?.SetActive(false);
        if (isCua2)
        {
            cua1?.SetActive(false);
            return;
        }
        cua1?.SetActive(true);
        cua2?.SetActive(false);
        cua3?.SetActive(false);
    }

    public void SetActiveCuaNum()
    {
        cua4?.SetActive(false);
        switch (numOfCua)
        {
            case 1:
                Hide(1, 2, 3);
                tronTren?.SetActive(false);
                break;
            case 2:
                Hide(2, 3);
                tronTren?.SetActive(false);
                break;
            case 3:
                Hide(3);
                break;
            case 5:
                Hide(1, 3);
                break;
            default:
                for (var i = 1; i <= 3; i++) Blade(i)?.SetActive(true);
                break;
        }
    }

    private void Hide(params int[] blades)
    {
        foreach (var i in blades) Blade(i)?.SetActive(false);
    }

    private GameObject? Blade(int i) => i < luoiCua.Length ? luoiCua[i] : null;

    public void LamNhoCua1()
    {
        if (cua1 != null) cua1.Transform.LocalScale /= 1.1f;
        if (cua4 != null) cua4.Transform.LocalScale /= 1.1f;
    }

    public void modePlay2WoodSaw()
    {
        cua2?.SetActive(false);
        cua3?.SetActive(false);
        cua1?.SetActive(true);
        cua4?.SetActive(true);
    }

    /// <summary>The killing colliders on the layer characters pass through, or back on the default layer.</summary>
    public void OffColliderSaw(bool turnOff)
    {
        foreach (var item in colliderItem)
            if (item != null) item.Layer = turnOff ? SawLayer : 0;
    }

    /// <summary>Stops the wood saws' turning for the end of the round; a second call leaves them stopped.</summary>
    public void StopRotateWoodSaw()
    {
        if (isWoodSawStopped) return;
        isWoodSawStopped = true;
        cua1Turn?.Pause();
        cua4Turn?.Pause();
    }
}

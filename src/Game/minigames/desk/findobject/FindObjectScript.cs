using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Random = Engine.Random;

namespace Minigames.Desk.FindObject;

/// <summary>
/// Find the object: visitors come one at a time and each asks for an office object. The rack slides open; the player
/// picks an object, drags it over the desk and lets it fall into the hand-over area, or answers that it is not
/// there with the don't-have button. The score is the visitors answered correctly, out of the visitors.
/// </summary>
public partial class FindObjectScript : BaseGame
{
    public const float PersonEmotionDuration = 2.5f;
    public const string ObjectTag = FindObjectAreaScript.ObjectTag;

    // Set in the scene.
    public int personCount = 4;
    public float invalidChance = 25f;
    public int cantFindCountTrigger = 2;
    public ObjectRepo objectRepo = new();
    public List<Transform> objects = new();
    public List<Transform> objectPreviews = new();
    public List<Transform> invalidObjectPreviews = new();
    public float minX, maxX, minY, maxY, minZ, maxZ;
    public float throwForceMultiplier = 40f;
    public FindObjectPersonScript personManager;
    public Transform rackTransform;
    public Transform objectsTransform;
    public Image placementAreaImage;
    public Text objectText;
    public FindObjectObjectScript pickedObject;
    public FindObjectAreaScript areaScript;
    public PositionShaker camPosShaker;
    public Transform receiveTarget;
    public Button cantFindBtn;
    public RectTransform cantFindBtnRect;
    public RectTransform hrdBalloonRect;
    public Text cantFindBtnText;
    public Text cantFindDialogText;
    public Vector3 cameraPersonViewRotation;
    public Vector3 cameraObjectViewRotation;
    public Vector3 rackOpenPosition;
    public Vector3 rackClosedPosition;
    public int touchLayer;
    public int dragLayer;
    public int pickedObjectLayer;
    public UIFloatingTextManager floatingTextManager;
    public Vector2 _floatingTextFromPos;
    public Vector2 _floatingTextToPos;
    public float _floatingTextDuration = 1f;
    public float _floatingTextFadeDelay = 0.5f;
    public Camera mainCamera;

    // Run-time state.
    public bool isPlacingObject;
    public bool searchingMode;
    public bool isInvalid;
    public int request;
    public int pickUpCount;
    public readonly List<string> objectsGiven = new();
    public Tween pickObjectMoveTween;
    public Tween pickObjectRotateTween;
    public Vector3 lastPosition;
    public Vector3 deltaPosition;
    public int correct;
    public bool isCorrect;
    public bool isGameStarted;

    /// <summary>This minigame has no settings record; whatever comes is ignored.</summary>
    public override void SetSetting(object setting)
    {
    }

    public override void StartGame()
    {
        if (cantFindBtnText != null) cantFindBtnText.Value = Localise("FindObject.DontHave", cantFindBtnText.Value);
        if (cantFindDialogText != null) cantFindDialogText.Value = Localise("FindObject.DontHave", cantFindDialogText.Value);
        randomizeObjectsInRack();
        randomizeRequest();
        personManager?.CreateDistinctPersons(personCount);
        ReportGameProgress(new GameProgressModel(0f, string.Format("0/{0}", personCount)));
        TriggerInstructionShow(Localise("General.TapToStart", "Tap to start"));
    }

    /// <summary>Every object not yet given away at a random place on the rack, solid and free to fall.</summary>
    public void randomizeObjectsInRack()
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            var script = obj.GetComponent<FindObjectObjectScript>();
            if (objectsGiven.Contains(obj.GameObject.Name))
            {
                obj.GameObject.SetActive(false);
            }
            else
            {
                obj.LocalPosition = new Vector3(Random.Range(minX, maxX), Random.Range(minY, maxY), Random.Range(minZ, maxZ));
                if (script != null) script.index = i;
            }
            if (script == null) continue;
            script.MakeNonTrigger();
            if (script.rb != null) script.rb.IsKinematic = false;
            script.findObjectScript = this;
        }
    }

    /// <summary>
    /// A request: now and then one the rack cannot answer, otherwise an object on the rack not yet given away. The
    /// on-rack draw picks among the names still to give, so it always ends; with none left the request is off-rack.
    /// </summary>
    public void randomizeRequest()
    {
        int a = Random.Range(1, 101);
        var free = new List<int>();
        for (int i = 0; i < objectRepo.Objects.Length; i++)
            if (!objectsGiven.Contains(objectRepo.Objects[i])) free.Add(i);
        if (invalidChance >= a || free.Count == 0)
        {
            isInvalid = true;
            request = Random.Range(0, objectRepo.InvalidObjects.Length);
            return;
        }
        isInvalid = false;
        request = free[Random.Range(0, free.Count)];
    }

    private string Localised(string[] keys, string[] fallbacks, int i) => Localise(keys[i], fallbacks[i]);

    private string RequestedDialogName() => isInvalid
        ? Localised(objectRepo.InvalidObjectsDialogKey, objectRepo.InvalidObjectsDialog, request)
        : Localised(objectRepo.ObjectsDialogKey, objectRepo.ObjectsDialog, request);

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        base.OnDestroy();
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.UI;
using Services.Settings;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Random = Engine.Random;

namespace Minigames.Desk.BonusPayment;

/// <summary>
/// The bonus-payment minigame: a stack of banknotes and three employees with one to three performance stars. Holding
/// on an employee shoots notes to them one by one; when the stack is empty, everyone paid at least their share (less
/// a tolerance) is happy, and the score is the happy employees out of three. The first game is guided.
/// </summary>
public partial class PaymentScript : BaseGame
{
    /// <summary>Budget range and banknote speed of the bonus-payment minigame.</summary>
    public class Setting
    {
        [SettingRange(SettingKind.Money)]
        public int NoOfBudgetMax;
        [SettingRange(SettingKind.Money)]
        public int NoOfBudgetMin;
        public float FlySpeed;

        public Setting() : this(15000, 10000, 1f) { }

        public Setting(int noOfBudgetMax, int noOfBudgetMin, float flySpeed)
        {
            NoOfBudgetMax = noOfBudgetMax;
            NoOfBudgetMin = noOfBudgetMin;
            FlySpeed = flySpeed;
        }
    }

    public const string InstructionKey = "BonusPayment.Instruction";
    public const string TutorialNextKey = Services.Localisation.LocalisationKeys.BonusPayment_TutorialNext;
    public const string ResultKey = "BonusPayment.Result";
    public const float ResultWordDelay = 0.5f;
    public const float ReportDelay = 0.5f;

    // Set in the scene: references.
    public PaymentPersonScript personManager;
    public PositionShaker camPosShaker;
    public UIFloatingTextManager floatingTextManager;
    public PaymentTutorialScript tutorialScript;
    public string tutorialPrefKey = "BonusPaymentTutorial";
    public Transform[] personRef = Array.Empty<Transform>();
    public Collider[] personCol = Array.Empty<Collider>();
    public Transform[] moneyRef = Array.Empty<Transform>();
    public Text moneySourceText;
    public Transform moneyParent;
    public Func<Transform, PaymentMoneyScript> moneyPrefab;
    public PaymentPerformanceView[] _performanceViews = Array.Empty<PaymentPerformanceView>();
    public List<PaymentEmoticonParticle> _emoticonParticles = new();
    public Camera mainCamera;

    // Set in the scene: tuning.
    public int touchLayer;
    public int moneyPerRow = 4;
    public Vector3 startMoneyPos;
    public float moneyXGap;
    public float moneyYGap;
    public float shootInterval = 0.08f;
    public float shootDuration = 0.35f;
    public int valuePerPaper = 100;
    public int budgetStep = 1000;
    public float flyY;
    public float emotionSpeed = 0.02f;
    public float angryInterval = 1.5f;
    public float mistakeTolerance = 3f;
    public float vibrateInterval = 0.1f;

    // Run-time state.
    public readonly List<PaymentMoneyScript> moneyScripts = new();
    public int totalMoneyRow;
    public int moneyCount;
    public int prevIndex = -1;
    public List<int> performanceSorted = new();
    public List<float> moneyPerPerson = new();
    public int[] moneyGet = Array.Empty<int>();
    public bool isGameStarted;
    public bool isGameOver;
    public float shootCooldown;
    public float angryDelay;
    public float vibrateDelay;
    public int tutorialPersonIndex;
    public bool isTouchingCorrectPerson;
    public bool _isTouchEmoParticleDirty = true;
    public bool _isAnnoyedEmoParticleDirty = true;

    public Setting CurrentSetting { get; private set; }
    public bool IsTutorialMode => tutorialScript != null && tutorialScript.isTutorialMode;
    /// <summary>The happy employees of the ended payout; -1 before the end.</summary>
    public int Happy { get; private set; } = -1;

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        CurrentSetting = setting as Setting ?? new Setting();
    }

    public override void StartGame()
    {
        CurrentSetting ??= new Setting();
        // A zero or negative speed would stop the notes for ever or shoot them all in one step.
        if (CurrentSetting.FlySpeed > 0f) shootInterval /= CurrentSetting.FlySpeed;
        if (tutorialScript != null) tutorialScript.isTutorialMode = Prefs.GetInt(tutorialPrefKey, 0) == 0;

        moneyCount = IsTutorialMode ? tutorialScript.moneyCount : DrawNoteCount();
        int people = personRef.Length;
        moneyGet = new int[people];
        totalMoneyRow = moneyCount / Math.Max(1, moneyPerRow);
        // Every amount the stack and the cards can show is made now, not note by note while the notes fly.
        for (int notes = 0; notes <= moneyCount; notes++) MoneyText.Of(notes * valuePerPaper);
        SetSourceText();
        prevIndex = -1;

        performanceSorted = IsTutorialMode
            ? Enumerable.Repeat(3, people).ToList()
            : Enumerable.Range(1, people).OrderBy(_ => Random.Value).ToList();
        for (int i = 0; i < _performanceViews.Length && i < people; i++)
        {
            _performanceViews[i].Localise(L10NManager);
            _performanceViews[i].SetStarActive(performanceSorted[i]);
            _performanceViews[i].SetMoneyText(0);
        }

        float stars = performanceSorted.Sum();
        var positions = new Vector3[people];
        var rotations = new Vector3[people];
        moneyPerPerson = new List<float>();
        for (int i = 0; i < people; i++)
        {
            positions[i] = personRef[i].Position;
            rotations[i] = personRef[i].LocalEulerAngles;
            moneyPerPerson.Add(moneyCount / stars * performanceSorted[i]);
        }

        if (personManager != null)
        {
            personManager.InitEmotions();
            personManager.CreatePaymentPersons(people, positions, rotations);
            personManager.RandomizePersonAnimators();
        }
        spawnMoney();

        // The guiding line belongs to the guided game only.
        if (IsTutorialMode) _ = tutorialScript.FirstStepText;
        else tutorialScript?.SetText("");
        if (IsTutorialMode)
        {
            tutorialScript.ShowOverlay(tutorialScript.personIndex[0], true);
            tutorialScript.ShowFinger(tutorialScript.personIndex[0], true);
        }
        TriggerInstructionShow(Localise(InstructionKey, "Give bonus"));
    }

    /// <summary>A budget in whole steps from the minimum up to below the maximum, as a number of notes.</summary>
    private int DrawNoteCount()
    {
        int step = Math.Max(1, budgetStep), value = Math.Max(1, valuePerPaper);
        int low = CurrentSetting.NoOfBudgetMin / step, high = CurrentSetting.NoOfBudgetMax / step;
        // A range the remote settings turned upside down or empty still gives the lower budget.
        int steps = high > low ? Random.Range(low, high) : low;
        return Math.Max(1, steps * (step / value));
    }

    private void SetSourceText()
    {
        if (moneySourceText != null)
            moneySourceText.Value = MoneyText.Of(moneyCount * valuePerPaper);
    }

    /// <summary>The stack: columns of notes, the first columns built carrying the notes left over.</summary>
    public void spawnMoney()
    {
        if (moneyPrefab == null || moneyParent == null) return;
        int rows = Math.Max(1, moneyPerRow);
        int extra = moneyCount % rows;
        for (int n = rows - 1; n >= 0; n--)
        {
            float z = startMoneyPos.Z - moneyXGap * n;
            for (int i = 0; i < totalMoneyRow; i++) Spawn(z, moneyYGap * i);
            if (extra > 0)
            {
                Spawn(z, moneyYGap * totalMoneyRow);
                extra--;
            }
        }
    }

    private void Spawn(float z, float y)
    {
        var note = moneyPrefab(moneyParent);
        note.Transform.LocalPosition = new Vector3(Random.Range(-0.01f, 0.01f), y, z);
        note.Transform.LocalEulerAngles = new Vector3(0f, Random.Range(-5f, 5f), 0f);
        moneyScripts.Add(note);
    }
}

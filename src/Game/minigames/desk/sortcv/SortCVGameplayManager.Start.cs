using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.UI;
using Shell.Minigame;
using Random = Engine.Random;
using Shell.Widgets;

namespace SortCV;

public partial class SortCVGameplayManager
{
    /// <summary>Picks the two jobs, fills their stacks, scatters the CVs to sort and waits for the first tap.</summary>
    public override void StartGame()
    {
        _currentSetting ??= new Setting();

        int n = _jobTypes.Length;
        int a = Random.Range(0, n);
        _leftJobType = _jobTypes[a];
        int k = Random.Range(1, n - 1);
        _rightJobType = _jobTypes[(a + k) % n];

        _documentFactory.Initialize(new List<JobType> { _leftJobType, _rightJobType });

        InitializeStack(_leftStackManager, _leftStackLabel, _leftJobType, _initialStackCountRange.GetRandomRange(), _documentFactory.Color1);
        InitializeStack(_rightStackManager, _rightStackLabel, _rightJobType, _initialStackCountRange.GetRandomRange(), _documentFactory.Color2);

        _taskCount = _currentSetting.TaskCountRange.GetRandomRange();
        if (_taskCount < 1)
        {
            // With nothing to sort the game could never end; one CV keeps it finishable.
            Log.Warning($"SortCV: a task count of {_taskCount} asked for; playing 1.");
            _taskCount = 1;
        }

        int half = _taskCount / 2;
        bool leftGetsHalf = Random.Range(0, 2) == 0;
        int leftCount = leftGetsHalf ? half : _taskCount - half;
        int rightCount = _taskCount - leftCount;

        string leftText = JobText(_leftJobType);
        string rightText = JobText(_rightJobType);
        var documents = _documentFactory.CreateDistinctPersonDocuments(_leftJobType, leftText, leftCount, _rightJobType, rightText, rightCount);
        var places = _scatterDocumentArranger.GetTransformDataList(_taskCount, ScatterHeightStep);
        for (int i = 0; i < _taskCount && i < documents.Count; i++)
        {
            var document = documents[i];
            document.Transform.Position = places[i].Position;
            document.Transform.EulerAngles = places[i].Rotation;
            _documentToScatterMap[document] = places[i];
            _scatteredDocuments.Add(document);
        }

        _dragDocumentManager.StartDragCallback += OnDragDocumentManagerStartDrag;
        _dragDocumentManager.FinishDragFunc += HandleFinishDrag;
        _dragDocumentManager.Enabled = false;

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", _taskCount)));
        TriggerInstructionShow(Localise(InstructionKey, InstructionFallback));
    }

    /// <summary>Puts count CVs of the job on the stack for good (they can never be picked) and names the stack.</summary>
    public void InitializeStack(StackDocumentManager stack, Text label, JobType jobType, int count, Color color)
    {
        string text = JobText(jobType);
        for (int i = 0; i < count; i++)
        {
            var document = _documentFactory.CreateRandomPersonDocument(jobType, text, color);
            if (document == null) continue;
            document.SetColliderActive(false);
            stack.AddDocument(document);
            document.Transform.Position = stack.GetCurrStackPos();
            document.Transform.EulerAngles = stack.GetRandomRot();
        }
        if (label != null) label.Value = text;
    }

    protected override void Update()
    {
        // Once the game has started this returns at once, so the start steps run a single time.
        if (_isGameStarted || !Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        _isGameStarted = true;
        if (_dragDocumentManager != null) _dragDocumentManager.Enabled = true;
        TriggerStartViewHide();
    }
}

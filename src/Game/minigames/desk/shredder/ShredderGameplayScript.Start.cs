/*
 * Sets up a shredder game: settles how many papers there are, lays them out and prepares the
 * hints. StartGame first brings paperCount into the range the paper kinds allow, since the random
 * pick and the progress both depend on it. It then places the papers, starts the tutorial if its
 * saved flag is still 0, and reports zero progress. StartTutorial only creates the two looping
 * sequences; the pointer handlers show, restart and kill them during play.
 */
using System;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.Minigame;
using Random = Engine.Random;

namespace Minigames.Desk.Shredder;

public partial class ShredderGameplayScript
{
    public const string InsertPaperKey = "Shredder.InsertPaper";
    public const string InsertPaperFallback = "INSERT PAPER";
    public const string DragToShredKey = "Shredder.DragToShred";
    public const string DragToShredFallback = "DRAG TO SHRED";
    public const string ResultKey = "Shredder.Result";
    public const string ResultFallback = "{0}/{1} papers shredded";

    /// <summary>Lays the papers on the desk, starts the hands on a first game and shows what to do.</summary>
    public override void StartGame()
    {
        // Every paper of a game is a different kind, so a game holds at most one of each; and at least one,
        // or the game could never end.
        int kinds = paperTypes?.Length ?? 0;
        // With five papers asked for and three kinds, three are played. The pick below relies on
        // this, as it would never find a fourth unused index.
        if (paperCount > kinds)
        {
            Log.Warning($"Shredder: {paperCount} papers asked for but only {kinds} kinds exist; playing {kinds}.");
            paperCount = kinds;
        }
        if (paperCount < 1)
        {
            Log.Error("Shredder: no paper to shred; the game ends at once.");
            paperCount = 0;
        }

        for (int i = 0; i < paperCount; i++)
        {
            int index;
            // Draws again until the index is new, so no kind appears twice.
            do index = Random.Range(0, paperTypes.Length);
            while (paperSelected.Contains(index));
            paperSelected.Add(index);

            var paper = paperTypes[index].Instantiate<ShredderPaperScript>();
            if (paper == null) continue;
            papers.Add(paper);
            float x = Random.Range(paper.minXPos, paper.maxXPos);
            float z = Random.Range(paper.minZPos, paper.maxZPos);
            // Each paper lies 0.01 higher than the one before, the third at 0.77, so papers that
            // overlap do not share a height.
            paper.Transform.Position = new Vector3(x, 0.75f + 0.01f * i, z);
            paper.Transform.Rotation = Quaternion.Concatenate(Quat.Euler(0f, Random.Range(-10, 10), 0f), paper.Transform.Rotation);
        }

        // Points the hand at the last paper laid, which is also the highest. The count check keeps
        // the index valid when there are none.
        if (Prefs.GetInt(TutorialKey, 0) == 0 && papers.Count > 0)
            StartTutorial(papers[^1].Transform.Position);

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", paperCount)));
        SetDisplay(InsertPaperKey, InsertPaperFallback);
        TriggerInstructionShow(Localise("Shredder.Instruction", "Paper Shredding"));

        // Comes last, so an empty game has still reported its progress and shown its texts before
        // it ends.
        if (paperCount == 0) Finish();
    }

    private void StartTutorial(Vector3 lastPaper)
    {
        isTutorialMode = true;
        var cam = Camera.Main;
        if (tutorialFingerRect != null && tutorialFingerCanvasGroup != null && cam != null && canvasRect != null)
        {
            tutorialFingerRect.GameObject.SetActive(true);
            tutorialFingerCanvasGroup.Alpha = 0f;
            var v = cam.WorldToViewportPoint(lastPaper);
            float w = canvasRect.Rect.Width, h = canvasRect.Rect.Height;
            // Viewport coordinates run from 0 to 1 from a corner, while the hand is placed from
            // the canvas middle. At v.X 0.75 on a canvas 1000 wide, x is 750 - 500 = 250.
            var overPaper = new Vector2(v.X * w - w * 0.5f, v.Y * h - h * 0.5f);
            tutorialFingerRect.AnchoredPosition = overPaper;
            // The hand jumps back to the paper only after fading out, so the return is not seen.
            dragSequence = Tweens.Sequence()
                .Append(tutorialFingerCanvasGroup.TweenFade(1f, 0.3f))
                .Append(tutorialFingerRect.TweenAnchorPos(fingerToShredderPos, 1f))
                .Append(tutorialFingerCanvasGroup.TweenFade(0f, 0.3f))
                .AppendCallback(() => tutorialFingerRect.AnchoredPosition = overPaper)
                .SetLoops(-1);
        }

        // Does not switch the hand's object on. OnHeld does that, and restarts this sequence, when
        // the paper is carried to slot height.
        if (tutorialFingerRotateRect != null && tutorialFingerRotateCanvasGroup != null)
        {
            var hand = tutorialFingerRotateRect;
            var group = tutorialFingerRotateCanvasGroup;
            // The opening callback restores place, tilt, circle and alpha, because the steps after
            // it change all four and the loop starts over from there.
            rotateDragSequence = Tweens.Sequence()
                .AppendCallback(() =>
                {
                    hand.AnchoredPosition = new Vector2(92.5f, 100f);
                    hand.LocalEulerAngles = new Vector3(0f, 0f, 20f);
                    tutorialFingerRotateCircle?.SetActive(false);
                    group.Alpha = 0f;
                })
                .Append(group.TweenFade(1f, 0.3f))
                .Append(hand.TweenLocalRotate(new Vector3(0f, 0f, 40f), 0.3f))
                .AppendCallback(() => tutorialFingerRotateCircle?.SetActive(true))
                .AppendInterval(0.3f)
                .Append(hand.TweenAnchorPos(new Vector2(92.5f, -200f), 1f))
                .Append(group.TweenFade(0f, 0.3f))
                .SetLoops(-1);
        }
    }

    private void SetDisplay(string key, string fallback)
    {
        if (shredderText != null) shredderText.Value = Localise(key, fallback);
    }
}

/*
 * Carries the game from the walk-in to the result, one handler per player action. Each handler
 * that changes _currentGameStep does so at once and then queues the visible part through Flow(),
 * which kills the sequence still running, so callbacks not yet reached in the old one are dropped.
 * The steps go from FirstName through LastName and Photo to Print, with one way back from LastName
 * to FirstName. The score is read straight from the name fields and the phone, so both must keep
 * their state until CompleteGame has run.
 */
using System;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.People;

namespace CardMake;

public partial class CardMakeGameplayManager
{
    /// <summary>
    /// StartGame hooks the tap callback to input 0 by number, so this index has to stay the same as
    /// that one.
    /// </summary>
    private const int FirstNameIndex = 0;
    private const int LastNameIndex = 1;

    private CardMakeNameInput FirstNameInput => _screen.GetNameInput(FirstNameIndex);
    private CardMakeNameInput LastNameInput => _screen.GetNameInput(LastNameIndex);
    private string FirstNameUpper => Employee.GetFirstName().ToUpperInvariant();
    private string LastNameUpper => Employee.GetLastName().ToUpperInvariant();

    /// <summary>The employee walks in while the camera comes down to the keyboard; then the first name can be typed.</summary>
    private void PlayIntro()
    {
        UpdateBalloonText();
        // Keys stay locked until the last callback below, so nothing can be typed before the
        // employee is at the desk and the letters are laid out.
        _keyboard.SetIsPressEnabled(false);
        _screen.SetGraphicRaycasterActive(true);
        var cam = _mainCamera.Transform;
        Flow()
            .Append(_personManager.DoWalkToDesk(Employee))
            .Join(cam.TweenMove(_typingCameraRef.Position, _camTransitionDuration))
            .Join(cam.TweenRotate(_typingCameraRef.EulerAngles, _camTransitionDuration))
            .Append(_balloon.AnimateShow())
            .Join(_keyboard.AnimateAndShowKeys(Employee.GetFirstName()))
            .AppendCallback(() =>
            {
                // Set only now that the camera has arrived; taken earlier, the pivot would be a
                // place the camera has already left.
                _cameraShaker.SetPivotPos();
                _screen.ShowContent();
                _screen.SetNameInputActive(FirstNameIndex);
                _keyboard.SetIsPressEnabled(true);
            });
    }

    /// <summary>A letter or the delete key acts on the field of the current step; the field holds upper case only.</summary>
    public void OnKeyPressed(CardMakeBaseKey key)
    {
        // Every step except FirstName maps to the last name, so once typing is over only the
        // locked keyboard keeps letters out of that field.
        var field = _currentGameStep == GameStep.FirstName ? FirstNameInput : LastNameInput;
        // The key returns the whole new text rather than a change: "AN" with the N key gives
        // "ANN", and the delete key then gives "AN" again. Upper case matters because the checks
        // compare with the upper-cased name.
        field.SetText(key.ProcessString(field.ContentValue).ToUpperInvariant());
        Vibrate(VibrateMode.Light);
    }

    /// <summary>
    /// Photo and Print have no case here, so Enter does nothing in them.
    /// </summary>
    public void OnEnterKeyPressed(CardMakeBaseKey key)
    {
        switch (_currentGameStep)
        {
            case GameStep.LastName:
                HandleEnterPressedLastName(key);
                break;
            case GameStep.FirstName:
                HandleEnterPressedFirstName(key);
                break;
        }
    }

    /// <summary>
    /// A wrong name does not hold the player back: both outcomes move on to the last name, and a
    /// wrong one is marked and turned red so it can be tapped to start over.
    /// </summary>
    private void HandleEnterPressedFirstName(CardMakeBaseKey key)
    {
        bool correct = IsFirstNameCorrect();
        if (correct) _floatingTextManager.ShowCorrectFloatingText();
        else
        {
            _cameraShaker.Shake();
            _floatingTextManager.ShowFailFloatingText();
        }
        // Changed before the sequence plays, because UpdateBalloonText reads the step to choose
        // which name to highlight.
        _currentGameStep = GameStep.LastName;

        var field = FirstNameInput;
        var sequence = Flow().AppendCallback(() => _keyboard.SetIsPressEnabled(false));
        if (correct) sequence.Append(field.AnimateShowTick());
        else sequence.Append(field.AnimateShowRetry()).AppendCallback(() => field.SetTextColor(WrongNameColor));
        // The old letters are hidden before the new layout is set, so the key labels do not change
        // in view.
        sequence
            .Append(_keyboard.AnimateHideKeys())
            .AppendCallback(UpdateBalloonText)
            .Append(_keyboard.AnimateAndShowKeys(Employee.GetLastName()))
            .AppendCallback(() =>
            {
                _keyboard.SetIsPressEnabled(true);
                _screen.SetNameInputActive(LastNameIndex);
            });
        Vibrate(VibrateMode.Medium);
    }

    /// <summary>While the last name is typed, a tap on a wrong first name empties both fields and starts over from it.</summary>
    public void OnFirstNameInputClicked()
    {
        // A correct first name cannot be reopened, and neither can a wrong one once the photo step
        // has begun.
        if (_currentGameStep != GameStep.LastName || IsFirstNameCorrect()) return;
        _currentGameStep = GameStep.FirstName;
        var first = FirstNameInput;
        Flow()
            .AppendCallback(() => _keyboard.SetIsPressEnabled(false))
            .Append(first.AnimateHideRetry())
            .AppendCallback(() =>
            {
                first.SetTextColor(NameColor);
                first.SetText("");
                LastNameInput.SetText("");
            })
            .Append(_keyboard.AnimateHideKeys())
            .AppendCallback(UpdateBalloonText)
            .Append(_keyboard.AnimateAndShowKeys(Employee.GetFirstName()))
            .AppendCallback(() =>
            {
                _keyboard.SetIsPressEnabled(true);
                _screen.SetNameInputActive(FirstNameIndex);
            });
        Vibrate(VibrateMode.Light);
    }

    private void HandleEnterPressedLastName(CardMakeBaseKey key)
    {
        // The card gets the text as typed, mistakes included: fields holding "ANN" and "LEE" print
        // "ANN LEE".
        _cardManager.SetCardName(string.Format(CultureInfo.InvariantCulture, "{0} {1}", FirstNameInput.ContentValue, LastNameInput.ContentValue));
        bool correct = LastNameInput.ContentValue == LastNameUpper;
        if (correct) _floatingTextManager.ShowCorrectFloatingText();
        else
        {
            _cameraShaker.Shake();
            _floatingTextManager.ShowFailFloatingText();
        }
        // The last name is final from here on, right or wrong, since OnFirstNameInputClicked acts
        // only in the LastName step.
        _currentGameStep = GameStep.Photo;
        FrameTheEmployeesFace();

        // Tells whether the retry mark and the red colour are still on the first name; they are
        // taken off before the phone appears, though the wrong text stays and still costs its
        // point.
        bool firstWrong = !IsFirstNameCorrect();
        var first = FirstNameInput;
        var cam = _mainCamera.Transform;
        var sequence = Flow().AppendCallback(() => _keyboard.SetIsPressEnabled(false));
        if (firstWrong) sequence.Append(first.AnimateHideRetry()).AppendCallback(() => first.SetTextColor(NameColor));
        if (correct) sequence.Append(LastNameInput.AnimateShowTick());
        sequence
            .Append(_balloon.AnimateHide())
            .Join(cam.TweenMove(_origMainCamSetting.WorldPos, _camTransitionDuration))
            .Join(cam.TweenRotate(_origMainCamSetting.WorldRot, _camTransitionDuration))
            .Append(_phone.AnimateShowPhone())
            .AppendCallback(() =>
            {
                // The camera is back at the pose StartGame recorded, so the shake pivot is renewed
                // for the photo step. Dragging starts only after the phone is fully up.
                _cameraShaker.SetPivotPos();
                _screen.SetGraphicRaycasterActive(false);
                _phone.SetDragEnabled(true);
                _screen.DeactivateAllNameInputs();
            });
        Vibrate(VibrateMode.Medium);
    }

    /// <summary>
    /// The right place for the phone camera is level with the employee's own head, wherever it is on this
    /// colleague; the depth stays the scene's.
    /// </summary>
    private void FrameTheEmployeesFace()
    {
        // Measured at this point because the keys unlock only after the walk in PlayIntro, so the
        // employee is already standing at the desk.
        var head = _personManager.GetHeadCentre(Employee);
        // Only X is kept: a correct position with X 2 and a head at (0.1, 1.5, 0.3) give (2, 1.5,
        // 0.3).
        _phone.SetCameraCorrectPos(new Vector3(_phone.CameraCorrectPos.X, head.Y, head.Z));
    }

    /// <summary>
    /// The one photo of the game. Framing stops here, so what is judged now is what the score counts; only the
    /// first press in the photo step acts.
    /// </summary>
    public void OnPhoneCapture()
    {
        if (_currentGameStep != GameStep.Photo) return;
        // Moved on before anything else, so a second press fails the check above.
        _currentGameStep = GameStep.Print;
        _phone.SetDragEnabled(false);
        _phone.SetCaptureButtonEnabled(false);
        // A press while the phone was still rising cut that stretch short: the fields go quiet here all the same.
        _screen.SetGraphicRaycasterActive(false);
        _screen.DeactivateAllNameInputs();
        if (_phone.IsCameraCorrect()) _floatingTextManager.ShowCorrectFloatingText();
        else
        {
            _cameraShaker.Shake();
            _floatingTextManager.ShowFailShotFloatingText();
        }

        // True only for 3 of 3, so a single wrong name makes the employee angry even when the
        // photo is right. The value is needed now because AnimateCardPrint, called while this
        // sequence is built, captures it in its callbacks.
        bool perfect = GetScore() == MaxScore;
        Flow()
            .Append(_phone.AnimateShutter())
            .AppendInterval(AfterShutterWait)
            .Append(_phone.AnimateHidePhone())
            .AppendCallback(() =>
            {
                // The capture is finalised before its texture is handed to the screen, and both
                // happen once the phone is down and before the card starts to print.
                _phone.FinalizeCapture();
                _screen.SetCaptureImage(_phone.GetCameraRenderTexture());
            })
            .Append(_cardManager.AnimateCardPrint(perfect))
            .AppendCallback(CompleteGame);
        Vibrate(VibrateMode.Light);
    }

    public bool IsFirstNameCorrect() => FirstNameInput.ContentValue == FirstNameUpper;

    /// <summary>
    /// Ranges from 0 to 3 and can be called at any time: a right first name, a wrong last name and
    /// a good photo give 2.
    /// </summary>
    public int GetScore()
    {
        int score = 0;
        if (FirstNameInput.ContentValue.ToUpperInvariant() == FirstNameUpper) score++;
        if (LastNameInput.ContentValue.ToUpperInvariant() == LastNameUpper) score++;
        if (_phone.IsCameraCorrect()) score++;
        return score;
    }

    public int GetMaxScore() => MaxScore;

    /// <summary>
    /// Names are judged before the photo, so a player who got both wrong is told about the name
    /// only.
    /// </summary>
    public string GetResultString()
    {
        bool namesRight = FirstNameInput.ContentValue.ToUpperInvariant() == FirstNameUpper
                          && LastNameInput.ContentValue.ToUpperInvariant() == LastNameUpper;
        if (!namesRight) return Localise("CardMaking.Result.FailName", "Whose name did you type?!");
        if (_phone.IsCameraCorrect()) return Localise("CardMaking.Result.Success", "Card made perfectly");
        return Localise("CardMaking.Result.FailPhoto", "That's not the face...");
    }

    public void CompleteGame()
    {
        // The result is reported once; later calls return here.
        if (_isCompleted) return;
        _isCompleted = true;
        int score = GetScore();
        if (score == MaxScore) TriggerShowConfetti();
        ReportGameComplete(score, MaxScore, GetResultString());
    }

    public void UpdateBalloonText()
    {
        var person = Employee;
        var line = L10NManager != null ? L10NManager.Localise(_personBalloonL10N) : _personBalloonL10N.Value;
        // Plain replacement instead of string.Format, so a translation that lacks a placeholder or
        // has other braces does not throw. In the FirstName step {0} becomes the highlighted first
        // name and {1} the plain last name.
        _balloon.SetBalloonText(line
            .Replace("{0}", GetFormattedFirstName(person, _currentGameStep), StringComparison.Ordinal)
            .Replace("{1}", GetFormattedLastName(person, _currentGameStep), StringComparison.Ordinal));
    }

    /// <summary>
    /// Outside its own step a name is returned without markup, so in Photo and Print neither is
    /// highlighted.
    /// </summary>
    public string GetFormattedFirstName(Person person, GameStep step) =>
        step == GameStep.FirstName ? Highlight(person.GetFirstName()) : person.GetFirstName();

    public string GetFormattedLastName(Person person, GameStep step) =>
        step == GameStep.LastName ? Highlight(person.GetLastName()) : person.GetLastName();

    private string Highlight(string name) =>
        string.Format(CultureInfo.InvariantCulture, BalloonHighlightFormat, HexRgb(_balloonHighlightColor), name);

    /// <summary>RRGGBB in upper case; the alpha is left out.</summary>
    internal static string HexRgb(Color c) => string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}",
        Channel(c.R), Channel(c.G), Channel(c.B));

    /// <summary>
    /// Scales 0 to 1 up to 0 to 255: 0.2 gives 51, written 33, and 0.45 gives 114.75, rounded to
    /// 115 and written 73. The clamp keeps each channel at two hex digits; 1.2 would otherwise give
    /// 306, which takes three and would spoil the colour tag.
    /// </summary>
    private static int Channel(float v) => Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

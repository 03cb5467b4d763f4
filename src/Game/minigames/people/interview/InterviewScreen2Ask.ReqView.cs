using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace Minigames.People.Interview;

public sealed partial class InterviewScreen2Ask
{
    /// <summary>One requirement row: its short label, then the Ask button until the answer is judged, then the mark.</summary>
    public sealed class ReqView
    {
        internal Text _reqText;
        internal ButtonView _askButton;
        internal Text _askButtonText;
        internal Image _resultImage;
        /// <summary>The coloured disc behind the mark; it shows and pops with it.</summary>
        internal Image _resultDisc;
        internal Texture _approveSprite;
        internal Texture _rejectSprite;
        internal Color _approveColor = Color.White;
        internal Color _rejectColor = Color.White;

        public ButtonView AskButton => _askButton;
        public Image ResultImage => _resultImage;
        public Text ReqText => _reqText;
        public InterviewAskData CurrentData { get; private set; }

        /// <summary>What shows once judged: the disc with the mark on it, or the mark alone.</summary>
        public GameObject MarkObject => _resultDisc != null ? _resultDisc.GameObject : _resultImage.GameObject;

        public void Localise(BaseL10NManager l10n) => _askButtonText.Value = l10n.Locallise("General.Ask", _askButtonText.Value);

        public void UpdateView(InterviewAskData data)
        {
            CurrentData = data;
            _reqText.Value = data.ShortReq;
            bool judged = data.AnsweredResult.HasValue;
            _askButton.GameObject.SetActive(!judged);
            MarkObject.SetActive(judged);
            if (!judged) return;
            bool approved = data.AnsweredResult.Value;
            _resultImage.Sprite = approved ? _approveSprite : _rejectSprite;
            if (_resultDisc != null) _resultDisc.Color = approved ? _approveColor : _rejectColor;
        }

        public Tween AnimateHiglightResult(float duration)
        {
            var t = MarkObject.Transform;
            t.LocalScale = System.Numerics.Vector3.Zero;
            return t.TweenScale(1f, duration).SetEase(Ease.OutBack);
        }
    }
}

using System;
using Services.Localisation;

namespace Detective;

/// <summary>What a candidate may say about a page of each kind.</summary>
public sealed class DetectiveDialogRepo
{
    public sealed class Data
    {
        internal string _pageName = "";
        internal L10NString[] _dialogL10Ns = Array.Empty<L10NString>();

        public Data() { }

        public Data(string pageName, params L10NString[] dialogL10Ns)
        {
            _pageName = pageName ?? "";
            _dialogL10Ns = dialogL10Ns ?? Array.Empty<L10NString>();
        }

        public string PageName => _pageName;
        public L10NString[] DialogL10Ns => _dialogL10Ns;
    }

    internal Data[] _dialogDataList = Array.Empty<Data>();

    public DetectiveDialogRepo() { }

    public DetectiveDialogRepo(params Data[] dialogDataList) => _dialogDataList = dialogDataList ?? Array.Empty<Data>();

    public Data[] DialogDataList => _dialogDataList;

    /// <summary>One line, drawn uniformly, of the first entry for <paramref name="pageName"/>; an empty line when none matches.</summary>
    public L10NString GetRandomDialogL10N(string pageName)
    {
        foreach (var data in _dialogDataList)
        {
            if (!string.Equals(data.PageName, pageName, StringComparison.Ordinal)) continue;
            if (data.DialogL10Ns.Length == 0) break;
            return data.DialogL10Ns[Engine.Random.Range(0, data.DialogL10Ns.Length)];
        }
        return new L10NString("", "");
    }
}

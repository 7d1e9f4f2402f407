/*
 * Stores the layout of one or more objects as a JSON array in the current style record and puts it
 * back later. CopyTransform writes one entry per target and RestoreTransform pairs entries with
 * targets by position, so targets must give the same objects in the same order both times. OnStart
 * applies the layout through UpdateTransform; UpdateUI does so again only while
 * Game.modifyUIWhilePlaying is set.
 */
using System.Text.Json.Nodes;
using static ZunaUiFramework.VectorText;

namespace ZunaUiFramework;

/// <summary>Gives its object the layout that was recorded for the current skin.</summary>
public class UITransform : Component
{
    public UITransformStyle? style { get; set; }

    /// <summary>While set, the recorded layout is not applied.</summary>
    public bool editTransform { get; set; }

    protected virtual IReadOnlyList<SceneObject> targets => [Owner];

    public void UpdateUI()
    {
        if (Game.modifyUIWhilePlaying) UpdateTransform();
    }

    public void UpdateTransform()
    {
        if (style?.currentStyle is null) ReportMissingStyle();
        else RestoreTransform();
    }

    public void RestoreTransform()
    {
        if (editTransform) return;

        // A style with nothing recorded is reported like a missing one, and the objects keep their
        // present layout.
        if (style?.currentStyle?.transformJson is not { Length: > 0 } json)
        {
            ReportMissingStyle();
            return;
        }

        // Zip stops at the shorter side: with three targets and two entries, the third target is
        // left untouched.
        foreach (var (target, layout) in targets.Zip(JsonNode.Parse(json)!.AsArray())) Apply(layout, target);
    }

    /// <summary>Records the present layout for the current skin.</summary>
    public void CopyTransform()
    {
        if (style?.currentStyle is { } record) record.transformJson = new JsonArray([.. targets.Select(Describe)]).ToJsonString();
        else ReportMissingStyle();
    }

    protected override void OnStart() => UpdateTransform();

    private static JsonObject Describe(SceneObject target) => new()
    {
        ["anchoredPosition"] = Write(target.Position),
        ["anchorMax"] = Write(target.AnchorMax),
        ["anchorMin"] = Write(target.AnchorMin),
        ["localScale"] = Write(new Vector3(target.Scale, target.DepthScale)),
        ["sizeDelta"] = Write(target.Size),
        ["pivot"] = Write(target.Pivot),
        ["eulerAngles"] = Write(target.Angles),
    };

    private static void Apply(JsonNode? layout, SceneObject target)
    {
        target.Position = StringToVector2(Member("anchoredPosition"));
        target.AnchorMax = StringToVector2(Member("anchorMax"));
        target.AnchorMin = StringToVector2(Member("anchorMin"));
        var scale = StringToVector3(Member("localScale"));
        (target.Scale, target.DepthScale) = (scale.xy(), scale.Z);
        target.Size = StringToVector2(Member("sizeDelta"));
        target.Pivot = StringToVector2(Member("pivot"));
        target.Angles = StringToVector3(Member("eulerAngles"));

        // A missing entry or member gives null, which the readers turn into zeros, so an entry
        // without localScale sets its object's scale to 0.
        string? Member(string name) => (string?)layout?[name];
    }

    private void ReportMissingStyle() => Log.Error($"Style asset is not assigned to {Owner.Name}");
}

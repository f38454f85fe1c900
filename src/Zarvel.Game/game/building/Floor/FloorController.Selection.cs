/*
 * Highlights the slot chosen in the room panel: a placed piece glints, and an empty slot gets a
 * preview from the furniture pool. SelectCurFur ends the old selection, then either selects the
 * placed piece or requests a preview, which ShowPreview dresses in the shared material.
 * RecyclePreBuy undoes that dressing before the piece can be used again. A model that arrives
 * after the selection has moved on is recognised by _selection and returned.
 */
namespace Zarvel.Game;

// The slot selected in the room panel glints; if it is empty, it shows a see-through preview.
public sealed partial class FloorController
{
    private const string PreviewMaterialPath = "Model/Materials/furniture/PreBuy.mat";

    /// <summary>Any brighter, and pale furniture turns plain white.</summary>
    private const float GlintBrightness = 0.25f;

    private Material? _matPreBuy;
    /// <summary>
    /// The preview's renderers with their own materials, filled by ShowPreview and emptied by
    /// RecyclePreBuy.
    /// </summary>
    private List<(Renderer Renderer, Material? Material)> _matsFurSelf = [];
    /// <summary>
    /// The glinting piece that is really placed; a preview is kept in _preBuyFurObj instead, as it
    /// must also get its materials back.
    /// </summary>
    private SceneObject? _selectCurFurObj;
    private SceneObject? _preBuyFurObj;

    /// <summary>Counts the selections, so that an object which arrives late can tell.</summary>
    private int _selection;

    private static void SetGlintingState(SceneObject? furniture, bool active, bool isReGetMat = false)
    {
        // Null, destroyed pieces and pieces without a "model" node are accepted and ignored, so
        // callers need not check.
        if (!furniture.IsAlive() || furniture.Find("model") is not { } model)
            return;
        var glint = model.Get<GlintEffect>() ?? model.Add(new GlintEffect { maxBrightness = GlintBrightness });
        if (active)
            glint.StartGlinting(isReGetMat);
        else
            glint.StopGlinting();
    }

    private void LoadPreviewMaterial()
    {
        if (_matPreBuy == null)
            LoadAppearance<Material>(PreviewMaterialPath, LoaderMgr.Channel.Scene, material => _matPreBuy = material);
    }

    private void SelectCurFur(string roomName, uint category, uint index, string templateName)
    {
        if (
            RoomController.GetRoomEntity(roomName) is not { } entity
            || FindSetNode(entity, category, index) is not { } setNode
        )
            return;
        // Raises the counter before it is copied below, so this request starts out as the current
        // one.
        EndSelection();
        ClearViewOf(entity);
        if (setNode.Children is [var bought, ..])
        {
            Select(bought);
            return;
        }
        var selection = _selection;
        GetFurFromPool(
            $"{templateName}_{setNode.Name}",
            preview =>
            {
                if (preview == null)
                    return;
                // Both tests are needed. Choosing another slot changes the counter, but a purchase
                // does not; a piece bought while the preview loaded is noticed because the slot is
                // no longer empty.
                if (selection == _selection && setNode.Children.Count == 0)
                    ShowPreview(setNode, preview);
                else
                    RecycleFurToPool(preview);
            }
        );
    }

    /// <summary>Puts the "for rent" notice of that room alone away, as it would hide what is being bought.</summary>
    private static void ClearViewOf(RoomEntity? furnished)
    {
        // With null, every ready room differs from it, so all their notices return.
        foreach (var entity in RoomController.DicRoomEntity.Values.Where(entity => entity.IsReady))
            entity.emptyOfficeNotice.Active = entity != furnished;
    }

    private void OnRoomInfoViewClose(RoomInfoViewCloseEvent e)
    {
        EndSelection();
        ClearViewOf(null);
    }

    /// <summary>
    /// Leaves _selection unchanged, so a purchase for the selected slot does not make later
    /// arrivals look outdated.
    /// </summary>
    private void Select(SceneObject furniture)
    {
        StopSelectGlinting();
        _selectCurFurObj = furniture;
        SetGlintingState(furniture, active: true, isReGetMat: true);
    }

    private void ShowPreview(SceneObject setNode, SceneObject preview)
    {
        _preBuyFurObj = preview;
        PutOn(setNode, preview);
        var renderers = preview.Find("model")!.GetAllInChildren<Renderer>(includeInactive: true);
        // Noted before the loop overwrites them. Without this list a recycled preview would keep
        // the preview material when it is later placed as bought furniture.
        _matsFurSelf = [.. renderers.Select(renderer => (renderer, renderer.Material))];
        foreach (var renderer in renderers)
            renderer.Material = _matPreBuy;
        // People walk through a preview.
        preview.Find("block")?.Active = false;
        SetGlintingState(preview, active: true, isReGetMat: true);
    }

    private void EndSelection()
    {
        _selection++;
        StopSelectGlinting();
        RecyclePreBuy();
    }

    private void StopSelectGlinting()
    {
        SetGlintingState(_selectCurFurObj, active: false);
        _selectCurFurObj = null;
    }

    private void RecyclePreBuy()
    {
        if (_preBuyFurObj is not { } preview)
            return;
        _preBuyFurObj = null;
        // The glint stops while the preview material is still on, in the reverse order of
        // ShowPreview; the piece's own materials come back after it.
        SetGlintingState(preview, active: false);
        foreach (var (renderer, material) in _matsFurSelf)
            renderer.Material = material;
        _matsFurSelf.Clear();
        RecycleFurToPool(preview);
        // The piece is already hidden by now. Its block must be on again, or people could walk
        // through it once it is bought.
        preview.Find("block")?.Active = true;
    }
}

namespace QuorvaneNetwork;

/// <summary>A row of the general, UI or save-location table.</summary>
public record struct QVTextData(int id, string text);

/// <summary>The texts of a popup. All are null for an id that the table lacks.</summary>
public record struct QVTextPopupData(int id, string? title, string? desc, string? yesBtnDesc, string? noBtenDesc);

/// <summary>The texts of an item. All are null for an id that the table lacks.</summary>
public record struct QVitemInfo(string? itemName, int itemType, string? shortDesc, string? Desc);

/// <summary>A row of the item table.</summary>
public record struct QVItemTextData(string id, QVitemInfo itemInfo);

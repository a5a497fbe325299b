namespace QuorvaneNetwork;

/// <summary>
/// The things that can be searched after a line. The search button with the value n leads to the nth.
/// </summary>
public class DialogueSearchData : DialogueDataBase
{
    public enum SearchType { None, Get, Max }

    public int value = -1;
    public List<SearchData> searchDatas = [];

    public override void ResetLoad() => (value, searchDatas) = (-1, []);

    public override void SetData(object? source)
    {
        ResetData();
        if (source is DialogueSearchData search)
            (value, searchDatas) = (search.value, [.. search.searchDatas]);
    }

    public record struct SearchData(int item, SearchType type, int next);
}

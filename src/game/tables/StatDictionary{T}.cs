/*
 * Gives the content tables their lookups, by place, by id and by neighbour, over the rows that a
 * derived class supplies in All. Place and id are different numbers: Get and the indexer take a
 * place, GetById an id. Neighbours are found by place too, through IndexOf.
 */
namespace Vellicor;

public abstract class StatDictionary<T> : StatDictionary where T : Stat
{
    /// <summary>The rows, in level order.</summary>
    public abstract IReadOnlyList<T> All { get; }

    public T First => Get(0);

    public T this[int index] => Get(index);

    /// <summary>
    /// Throws when the index is outside the table, unlike GetById, which returns null for an
    /// unknown id.
    /// </summary>
    public T Get(int index) => All[index];

    /// <summary>
    /// Copies into a new list, since a List of T cannot stand in for a List of Stat; changing the
    /// copy leaves the table as it is.
    /// </summary>
    public override List<Stat> GetAll() => [.. All];

    public override Stat? GetStatById(int id) => GetById(id);

    public T? GetById(int id)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Id == id)
            {
                return All[i];
            }
        }

        return null;
    }

    /// <summary>In table order.</summary>
    public List<T> GetByIds(ICollection<int>? ids) => [.. All.Where(row => ids?.Contains(row.Id) == true)];

    /// <summary>-1 for a row that is not in the table.</summary>
    public int IndexOf(T? row)
    {
        // Searches from the end, so running out of rows leaves the index at -1 with no special
        // case.
        var index = All.Count - 1;
        while (index >= 0 && All[index] != row)
        {
            index--;
        }

        return index;
    }

    /// <summary>
    /// Null for the first row, and for a row not in the table, where the index asked for is -2.
    /// </summary>
    public T? GetPrevious(T? row) => All.ElementAtOrDefault(IndexOf(row) - 1);

    /// <summary>
    /// Null after the last row. For null or an unknown row, IndexOf gives -1, so the result is the
    /// first row of the table.
    /// </summary>
    public T? GetNext(T? row) => All.ElementAtOrDefault(IndexOf(row) + 1);
}

namespace Pavro.Sdk;

public static class QuorinSDK_OtherTool
{
    /// <summary>Shuffles the list in place.</summary>
    public static List<T> RandomList<T>(List<T> list)
    {
        Shuffle(list);
        return list;
    }

    /// <inheritdoc cref="RandomList{T}(List{T})"/>
    public static T[] RandomList<T>(T[] list)
    {
        Shuffle(list);
        return list;
    }

    /// <summary>The place in the table of an entry drawn by weight.</summary>
    public static int getChanceByRateTable(IReadOnlyList<QuorinSDK_ChanceBase> table)
    {
        var drawn = Rng.Range(0, table.Sum(entry => entry.Chance));
        var sum = 0f;
        for (var i = 0; i < table.Count; i++)
        {
            if ((sum += table[i].Chance) > drawn)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>A point in the goal's space, as a position that <paramref name="self"/> could take.</summary>
    public static Vector2 relativeOtherPo(Node goal, Node self, Vector2 po) =>
        self.Parent?.ToLocal(goal.ToWorld(po)) ?? goal.ToWorld(po);

    public static string GetCurSceneName() => Scenes.Active;

    /// <summary>Sets the height and the width, each only if it is above 0.</summary>
    public static void setHOrW(IHasNode rectTra, float H = -1, float W = -1) =>
        rectTra.Node.Size = new Vector2(W > 0 ? W : rectTra.Node.Size.X, H > 0 ? H : rectTra.Node.Size.Y);

    public static void setOpacity(Graphic gra, float opa) => gra.Color = gra.Color.WithAlpha(opa);

    /// <summary>Gives so many showing children of the parent: its own first, then copies. Any others are hidden.</summary>
    public static List<Node> cloneItemsPool(Node pre, Node pa, int num)
    {
        while (pa.Children.Count < num)
        {
            pre.Copy(pa);
        }

        for (var i = 0; i < pa.Children.Count; i++)
        {
            pa.Children[i].Active = i < num;
        }

        return [.. pa.Children.Take(num)];
    }

    /// <summary>Orders siblings so that they overlap row by row. "Higher" is drawn later.</summary>
    public static void SetSlib(IEnumerable<Node> list, bool isRightHigher, bool isDownHeigher)
    {
        var ordered = list
            .OrderBy(node => (int)node.Y * (isDownHeigher ? -1 : 1))
            .ThenBy(node => (int)node.X * (isRightHigher ? 1 : -1));
        foreach (var (index, node) in ordered.ToList().Index())
        {
            node.SiblingIndex = index;
        }
    }

    /// <summary>Gives every order the same chance: each place takes one of the items not yet placed.</summary>
    private static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}

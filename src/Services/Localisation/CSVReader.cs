/*
 * Walks through the text once, with the quoted flag deciding whether a comma or line break ends a
 * cell or belongs to it. EndCell moves the gathered cell into the row and, at a row's end, the row
 * into the result. Rows may differ in length.
 */
using System.Text;

/// <summary>
/// Splits comma-separated text into rows of cells. Quotes may open anywhere in a cell, and carriage returns vanish.
/// </summary>
public static class CSVReader
{
    public static List<List<string>> ParseFromString(string text)
    {
        List<List<string>> rows = [];
        List<string> row = [];
        StringBuilder cell = new();
        var quoted = false;

        for (var i = 0; i < text.Length; i++)
        {
            var isLast = i == text.Length - 1;
            switch (text[i])
            {
                case '\r':
                    break;
                // Must precede the next case, which reads one character ahead and would run past
                // the end.
                case '"' when quoted && isLast:
                    EndCell(endsRow: true);
                    break;
                // A doubled quote stands for one: "a""b" gives a"b.
                case '"' when quoted && text[i + 1] == '"':
                    cell.Append(text[++i]);
                    break;
                case '"':
                    quoted = !quoted;
                    break;
                case ',' or '\n' when !quoted:
                    EndCell(endsRow: text[i] == '\n' || isLast);
                    break;
                default:
                    cell.Append(text[i]);
                    break;
            }
        }
        // Picks up a last row that has no line break after it.
        if (row.Count > 0 || cell.Length > 0)
            EndCell(endsRow: true);
        return rows;

        void EndCell(bool endsRow)
        {
            row.Add(cell.ToString());
            cell.Clear();
            if (!endsRow)
                return;
            rows.Add(row);
            row = [];
        }
    }
}

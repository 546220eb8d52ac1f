/*
 * Reads one layer of a layout text into this bucket's segments by walking the lines with a state
 * machine held in section. Load passes the header, tile sets, layer and data key, lets
 * ReadLeadingRow skip the leading rows of zeros, then gives each row to AddRow until an empty line
 * or the end of the text. AddRow splits the layer at segment-start codes, and Finish completes the
 * last segment and checks them all. A bad tile code only sets IsAborted, so the walk can still
 * find the next layer, while a missing part or a short row throws. The fields carry state from row
 * to row, so StartBucket must run before any row is read.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    public sealed partial class SegmentBucket
    {
        private const string HeaderLine = "[header]";
        private const string TileSetLine = "[tilesets]";
        private const string LayerLine = "[layer]";
        /// <summary>
        /// Counted in rows of one segment; reaching it sets HasGap, which Check reports for end
        /// buckets only.
        /// </summary>
        private const int EmptyRunLimit = 4;

        private FileSection section;
        /// <summary>
        /// Index of current within Segments, used in error messages; -1 so that the first
        /// OpenSegment makes it 0.
        /// </summary>
        private int segmentNumber = -1;
        /// <summary>
        /// Counts kept rows across the whole bucket and does not restart with a new segment, unlike
        /// Segment.CurrentRow.
        /// </summary>
        private int rowCounter = -1;
        private int columnCounter = -1;
        /// <summary>
        /// Set by a row holding a segment-start code. That row is the last of its segment; the
        /// split waits for the next row, so a layer ending on such a row gets no extra segment
        /// without rows.
        /// </summary>
        private bool closedSegment;
        private bool previousRowEmpty;
        /// <summary>
        /// Empty rows so far that were followed by another row in the same segment; a row with a
        /// stored code other than 0 resets it.
        /// </summary>
        private int emptyRun;
        private Segment? current;

        /// <summary>
        /// Reads this bucket's layer from the lines: the first bucket of a file from the top, a later
        /// one from the line where the previous one's search stopped. Answers the line where the
        /// next layer's search begins, or null when the text holds no further layer.
        /// </summary>
        public int? Load(string[] fileLines, int? startAtLineNum)
        {
            // Tells the exception how far reading got: 1 seeks the tile sets, 2 the layer, 3 the
            // data key, 4 the first row with a code, 5 reads rows, 6 finishes.
            int step = 1;
            int? next = null;
            int? last = null;
            try
            {
                int i = 0;
                section = FileSection.Start;
                if (startAtLineNum is int at)
                {
                    // Only the first layer has a header and tile sets before it, so a later bucket
                    // is set up here and starts out looking for its layer line. Line i itself is
                    // examined, so it may be that very line.
                    StartBucket();
                    section = FileSection.TileSet;
                    step = 2;
                    i = at;
                }

                for (; i < fileLines.Length && last is null; i++)
                {
                    string line = fileLines[i];
                    switch (section)
                    {
                        case FileSection.Start:
                            // The whole line must match, with no extra spaces or other characters
                            // around it.
                            if (line == HeaderLine)
                            {
                                section = FileSection.Header;
                            }
                            break;
                        case FileSection.Header:
                            if (line == TileSetLine)
                            {
                                StartBucket();
                                section = FileSection.TileSet;
                                step = 2;
                            }
                            break;
                        case FileSection.TileSet:
                            if (line == LayerLine)
                            {
                                section = FileSection.TilesStart;
                                step = 3;
                            }
                            break;
                        case FileSection.TilesStart:
                            ReadLayerKey(line);
                            if (section == FileSection.TilesBlank)
                            {
                                step = 4;
                            }
                            break;
                        case FileSection.TilesBlank:
                            ReadLeadingRow(line, i);
                            if (section == FileSection.Tiles)
                            {
                                step = 5;
                            }
                            break;
                        case FileSection.Tiles:
                            if (line.Length == 0)
                            {
                                // The first empty line after kept rows ends the layer. With empty
                                // lines at 40 and 41 and text at 42, last is 40 and next is 42.
                                // When only empty lines follow, next stays null and
                                // BucketGroup.Load stops, so trailing line breaks do not start
                                // another bucket.
                                last = i;
                                next = FirstNonEmptyLine(fileLines, i + 1);
                            }
                            else if (line.Contains(',', StringComparison.Ordinal))
                            {
                                AddRow(SplitRow(line));
                            }
                            break;
                    }
                }

                // Running out of lines is a normal end only once a row has been kept; in an
                // earlier section some required part was never found.
                if (section != FileSection.Tiles)
                {
                    throw new LevelPipelineException(MissingPartMessage());
                }
                step = 6;
                Finish();
                return next;
            }
            catch (Exception e)
            {
                // Also wraps the exceptions thrown above, so the missing part or short row appears
                // as the tail of this message.
                throw new LevelPipelineException(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "===>LevelLoader.?Load==>{0}==>ifNextHasVal:{1}==>debugNextValue:{2}==>ifLastHasVal:{3}==>debugLastValue:{4}==>{5}",
                        step,
                        next.HasValue ? "True" : "False",
                        next ?? -1,
                        last.HasValue ? "True" : "False",
                        last ?? -1,
                        e.Message),
                    e);
            }
        }

        /// <summary>
        /// Names the part still being sought when the lines ran out. Load calls this only outside
        /// Tiles, so the default arm stands for TilesBlank.
        /// </summary>
        private string MissingPartMessage() => section switch
        {
            FileSection.Start => "the text has no \"" + HeaderLine + "\" line",
            FileSection.Header => "no \"" + TileSetLine + "\" line follows \"" + HeaderLine + "\"",
            FileSection.TileSet => "no \"" + LayerLine + "\" line follows \"" + TileSetLine + "\"",
            FileSection.TilesStart => "the layer of bucket " + ID + " has no \"" + BucketDataFlag + "\" line",
            _ => "the layer of bucket " + ID + " has no row holding a code other than 0",
        };

        private static int? FirstNonEmptyLine(string[] lines, int from)
        {
            for (int j = from; j < lines.Length; j++)
            {
                if (lines[j].Length != 0)
                {
                    return j;
                }
            }
            return null;
        }

        private void StartBucket()
        {
            // Clearing everything lets the same bucket be loaded again without keeping segments or
            // an abort from the earlier read.
            Segments.Clear();
            IsLoaded = false;
            IsAborted = false;
            segmentNumber = -1;
            rowCounter = -1;
            columnCounter = -1;
            closedSegment = false;
            previousRowEmpty = false;
            OpenSegment();
        }

        private void OpenSegment()
        {
            current = new Segment();
            current.Begin();
            Segments.Add(current);
            segmentNumber++;
            emptyRun = 0;
        }

        private void ReadLayerKey(string line)
        {
            int cut = line.IndexOf('=', StringComparison.Ordinal);
            string key = cut < 0 ? line : line.Substring(0, cut);
            if (key == segmentTypeFlag)
            {
                // The name is the text between the first and second '='. For a line of the form
                // key=a=b it is "a"; without any '=' it is empty.
                string rest = cut < 0 ? string.Empty : line.Substring(cut + 1);
                int second = rest.IndexOf('=', StringComparison.Ordinal);
                LayerName = second < 0 ? rest : rest.Substring(0, second);
            }
            else if (key == BucketDataFlag)
            {
                section = FileSection.TilesBlank;
            }
        }

        private static string[] SplitRow(string line)
        {
            string[] fields = line.Split(',');
            // Extra fields are accepted and ignored because callers read only the first RowWidth.
            // "0,0,1,0,0," splits into six fields, the last one empty, and passes; four fields
            // throw.
            if (fields.Length < RowWidth)
            {
                throw new LevelPipelineException(string.Format(CultureInfo.InvariantCulture, "the tile row '{0}' has {1} fields where {2} are needed", line, fields.Length, RowWidth));
            }
            return fields;
        }

        /// <summary>A row before the first kept one: skipped while all of it reads 0.</summary>
        private void ReadLeadingRow(string line, int lineIndex)
        {
            if (line.Length == 0 || !line.Contains(',', StringComparison.Ordinal))
            {
                return;
            }
            string[] fields = SplitRow(line);
            // Taken before the loop, so the row with the first bad field is still read strictly
            // and its further bad fields are reported until a code other than 0 turns up. Later
            // rows are read leniently and log nothing.
            bool abortedBefore = IsAborted;
            for (int c = 0; c < RowWidth; c++)
            {
                int code;
                if (abortedBefore)
                {
                    // Only the layer's end is sought now: the kept part begins where it would have.
                    code = ParseUtils.CanParseToInt(fields[c], out int value) ? value : 0;
                }
                else if (!CanParseToTile(fields[c], lineIndex, c, out code))
                {
                    continue;
                }
                if (code != 0)
                {
                    section = FileSection.Tiles;
                    // This row is the bucket's row 0, so AddRow reads its fields again from the
                    // first column. After an abort AddRow returns at once, and only the change of
                    // section matters.
                    AddRow(fields);
                    return;
                }
            }
        }

        /// <summary>A kept row: opens the next segment when the row before closed one, then stores the five codes.</summary>
        private void AddRow(string[] fields)
        {
            if (IsAborted)
            {
                return;
            }
            bool opensSegment = closedSegment;
            if (opensSegment)
            {
                // Segments share one staging area, so the finished rows must be copied out before
                // OpenSegment begins staging anew.
                current!.Complete();
                OpenSegment();
                closedSegment = false;
            }
            else if (previousRowEmpty)
            {
                // An empty row is counted when the next row arrives. Four empty rows give 1, 2 and
                // 3 on the second to fourth, and the row after them, whatever it holds, makes it 4
                // and sets HasGap.
                emptyRun++;
                if (emptyRun == EmptyRunLimit)
                {
                    current!.HasGap = true;
                }
            }

            rowCounter++;
            current!.BeginRow();
            bool rowEmpty = true;
            for (int c = 0; c < RowWidth; c++)
            {
                columnCounter = c;
                bool read = CanParseToTile(fields[c], rowCounter, c, out int code);
                // After a bad field the rest of the row is still parsed, so its other errors are
                // logged too, but nothing more is stored.
                if (!read || IsAborted)
                {
                    continue;
                }
                // The split goes by the code as read, while emptiness goes by the value Stored
                // returns, which is also what Segment.IsEmpty sees.
                if (TileValCodes.IsSegmentStart(code))
                {
                    closedSegment = true;
                }
                int stored = TileValCodes.Stored(code);
                current.Store(c, stored);
                if (stored != 0)
                {
                    rowEmpty = false;
                    emptyRun = 0;
                }
            }

            // The row that opens a segment never counts towards a run of empty rows.
            previousRowEmpty = rowEmpty && !opensSegment;
        }

        /// <summary>
        /// Reads one field as a tile code. A text that is no integer or a number without a name is
        /// reported with its place and aborts the bucket. The row is the bucket's row once rows
        /// are kept, the file's line while leading blank rows are skipped.
        /// </summary>
        private bool CanParseToTile(string field, int row, int column, out int code)
        {
            int step = 1;
            string invalidInfo = string.Empty;
            int parsed = -1;
            try
            {
                bool ok = ParseUtils.CanParseToInt(field, out parsed);
                step = 2;
                // An integer without a name is logged twice, here with its segment and below with
                // its place.
                if (ok && !TileValCodes.IsDefined(parsed))
                {
                    invalidInfo = string.Format(CultureInfo.InvariantCulture, "LVLD: ERROR: Bucket {0}, segment {1} contains an INVALID tile value of {2}", ID, segmentNumber, parsed);
                    Log.Error(invalidInfo);
                    ok = false;
                }
                step = 3;
                if (!ok)
                {
                    Log.Error(string.Format(
                        CultureInfo.InvariantCulture,
                        "LVLD: ERROR: problem reading buckets {0}'s textFile: level line number {1}, tile {2} (Tiled Index '{4}, {3}') couldn't be converted to an integer(its value is '{5}')",
                        ID,
                        row + 1,
                        column + 1,
                        row,
                        column,
                        field));
                    IsAborted = true;
                }
                code = ok ? parsed : 0;
                return ok;
            }
            catch (Exception e)
            {
                throw new LevelPipelineException(
                    string.Format(CultureInfo.InvariantCulture, "===>LevelLoader.CanParseToTile==>{0}==>invalidInfo{1}==>convertString:{2}==>parsedInt:{3}==>{4}", step, invalidInfo, field, parsed, e.Message),
                    e);
            }
        }

        /// <summary>Completes the segments, runs the checks and, for a level bucket, sets up its cursor.</summary>
        private void Finish()
        {
            // Earlier segments were completed when their successor opened, so only the last is
            // left. Check needs this done first, as it reads Tiles.
            current?.Complete();
            for (int s = 0; s < Segments.Count; s++)
            {
                Check(Segments[s], s);
            }
            // Set for an aborted bucket too, which then offers the segments kept up to the bad
            // row.
            IsLoaded = true;
            if (IsLevel)
            {
                sequence = new MathUtils.Index(SegmentsTotal, 0);
            }
        }

        private void Check(Segment segment, int number)
        {
            if (segment.IsEmpty)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "LVLD: ERROR: Found empty segment in Bucket {0}, segment {1}", ID, number));
            }
            // Findings are only logged and never stop the load; the checks below apply to end
            // buckets alone.
            if (!IsEnd)
            {
                return;
            }
            if (segment.HasGap)
            {
                ReportImpossible(number, "contained a gap of 4 or more tiles", null);
            }
            int[,] tiles = segment.Tiles!;
            // Row 0 is the top of the map, so index 3 is the fourth row from the end. The length
            // test comes first because shorter segments have no such row.
            if (segment.Length >= 4 && segment.IsRowEmpty(0) && !HoldsJump(tiles, 3))
            {
                var codes = new string[RowWidth];
                for (int c = 0; c < RowWidth; c++)
                {
                    codes[c] = tiles[3, c].ToString(CultureInfo.InvariantCulture);
                }
                ReportImpossible(number, "did not have a final jump tile in the 4th row from the end", "4th row tiles: " + string.Join(", ", codes));
            }
        }

        private static bool HoldsJump(int[,] tiles, int row)
        {
            for (int c = 0; c < tiles.GetLength(1); c++)
            {
                if (tiles[row, c] is (int)TileVal.Jump or (int)TileVal.PickupJump)
                {
                    return true;
                }
            }
            return false;
        }

        private void ReportImpossible(int number, string reason, string? extra)
        {
            Log.Error(string.Format(
                CultureInfo.InvariantCulture,
                "LVLD: ERROR: Bucket {0}{1} is impossible: {2}{3}",
                ID,
                number,
                reason,
                extra is null ? string.Empty : "\n  " + extra));
        }
    }
}

-- How many rank keys of a leaderboard share each prefix, for prefixes one byte, two bytes and so on shorter than a key.
CREATE TABLE rank_shifts (shift INTEGER PRIMARY KEY);
INSERT INTO rank_shifts VALUES (8), (16), (24), (32), (40), (48), (56);

CREATE TABLE rank_blocks (
    kind   INTEGER NOT NULL,
    name   TEXT NOT NULL,
    shift  INTEGER NOT NULL,
    prefix INTEGER NOT NULL,
    size   INTEGER NOT NULL CHECK (size >= 0),
    PRIMARY KEY (kind, name, shift, prefix)
) WITHOUT ROWID;

-- A statistic changes by being deleted and inserted again, so two triggers keep the counts true.
CREATE TRIGGER rank_added AFTER INSERT ON statistics BEGIN
    INSERT INTO rank_blocks SELECT new.kind, new.name, shift, new.rank_key >> shift, 1 FROM rank_shifts WHERE true
    ON CONFLICT DO UPDATE SET size = size + 1;
END;

CREATE TRIGGER rank_removed AFTER DELETE ON statistics BEGIN
    UPDATE rank_blocks SET size = size - 1
    WHERE (kind, name, shift, prefix) IN (SELECT old.kind, old.name, shift, old.rank_key >> shift FROM rank_shifts);
    DELETE FROM rank_blocks
    WHERE (kind, name, shift, prefix) IN (SELECT old.kind, old.name, shift, old.rank_key >> shift FROM rank_shifts) AND size = 0;
END;

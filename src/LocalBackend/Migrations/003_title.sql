-- Title data changed at run time, which takes the place of the content's value.
CREATE TABLE title_data (
    key   TEXT PRIMARY KEY,
    value TEXT NOT NULL
);

-- Switches that timed events throw: a multiplier, whether a store is open.
CREATE TABLE title_switches (
    key   TEXT PRIMARY KEY,
    value TEXT NOT NULL
) WITHOUT ROWID;

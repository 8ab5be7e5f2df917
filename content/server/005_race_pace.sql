-- A paid race holds the player's racing clock until the earliest moment its race could have ended, so that races are paid no
-- faster than they can be ridden one after another.
ALTER TABLE race_entries ADD COLUMN paced_until INTEGER NOT NULL DEFAULT 0;
CREATE INDEX race_entries_paced ON race_entries (user_id, paced_until);

-- When an allowance was last used, for those that must be spaced out.
ALTER TABLE allowances ADD COLUMN used_at INTEGER NOT NULL DEFAULT 0;

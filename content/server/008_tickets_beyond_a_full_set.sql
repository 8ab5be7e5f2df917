-- A prize of tickets is given whole, so a player may hold more than a full set; only the clock, a refill and a level rise stop
-- at one. Loosening a check leaves every stored row as it is, so the table's definition is changed in place.
PRAGMA writable_schema = ON;
UPDATE sqlite_schema SET sql = replace(sql, 'CHECK (tickets BETWEEN 0 AND 5)', 'CHECK (tickets >= 0)')
WHERE type = 'table' AND name = 'users';
PRAGMA writable_schema = RESET;

-- A lucky pick is drawn when its fee is paid: the cards dealt, in order, as currency:amount, and the place of the one that pays.
-- A pick paid before this has no cards yet and is drawn when it is next asked for.

ALTER TABLE lucky_picks ADD COLUMN cards TEXT NOT NULL DEFAULT '';
ALTER TABLE lucky_picks ADD COLUMN prize INTEGER NOT NULL DEFAULT 0;

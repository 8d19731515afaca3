"""Texts of the puzzle pieces and card sets. Order: en, pl, de, es, fr, it, pt, nl, uk, cs, ru, id."""

TEXTS = [
    ("default_set", "Forest Friends", "Leśni przyjaciele", "Waldfreunde", "Amigos del bosque", "Amis de la forêt", "Amici del bosco",
     "Amigos da floresta", "Bosvrienden", "Лісові друзі", "Lesní kamarádi", "Лесные друзья", "Sahabat hutan"),
]

"""Texts of the daily gifts, the daily quests and the reward wheel that the other tables do not
already hold. Order: en, pl, de, es, fr, it, pt, nl, uk, cs, ru, id."""

TEXTS = [
    ("wheel_you_won", "You won!", "Wygrana!", "Gewonnen!", "¡Has ganado!", "Gagné !", "Hai vinto!", "Você ganhou!",
     "Gewonnen!", "Виграш!", "Vyhráváš!", "Выигрыш!", "Kamu menang!"),
    ("daily_quests_milestones", "Claim quests to open the chests", "Odbieraj zadania, by otworzyć skrzynie",
     "Hol dir Aufgaben ab und öffne die Truhen", "Reclama misiones para abrir los cofres",
     "Récupère des quêtes pour ouvrir les coffres", "Riscatta le missioni per aprire i forzieri",
     "Resgate missões para abrir os baús", "Haal opdrachten op om de kisten te openen",
     "Забирай завдання, щоб відкрити скрині", "Vyzvedni úkoly a otevři truhly",
     "Забирай задания, чтобы открыть сундуки", "Klaim misi untuk membuka peti"),
    ("daily_quests_chest_reward", "Chest reward", "Nagroda ze skrzyni", "Truhenbelohnung", "Premio del cofre",
     "Récompense du coffre", "Premio del forziere", "Prêmio do baú", "Kistbeloning", "Нагорода зі скрині",
     "Odměna z truhly", "Награда из сундука", "Hadiah peti"),
]

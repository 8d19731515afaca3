"""Texts of the round display and level popups not listed elsewhere. Order: en, pl, de, es, fr, it,
pt, nl, uk, cs, ru, id."""

TEXTS = [
    ("leave", "Leave", "Wyjdź", "Verlassen", "Salir", "Quitter", "Esci", "Sair", "Verlaten", "Вийти", "Odejít", "Выйти", "Keluar"),
    ("stay", "Stay", "Zostań", "Bleiben", "Quedarse", "Rester", "Resta", "Ficar", "Blijven", "Залишитися", "Zůstat", "Остаться", "Tetap"),
    ("levelpopup_boosters_hint", "Take a booster along for a flying start!", "Weź ze sobą wzmocnienie na dobry start!", "Nimm einen Booster mit – für einen fliegenden Start!", "¡Lleva un potenciador para empezar con ventaja!", "Emporte un bonus pour un départ en flèche !", "Porta con te un potenziamento per partire alla grande!", "Leve um reforço para começar com tudo!", "Neem een booster mee voor een vliegende start!", "Візьми підсилювач для швидкого старту!", "Vezmi si posilovač na letmý start!", "Возьми усилитель для быстрого старта!", "Bawa penguat untuk awal yang cepat!"),
]

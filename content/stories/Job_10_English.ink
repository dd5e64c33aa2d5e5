# contact: parents
Mum here. Driving a taxi at NIGHT? When it's dark?
Dad here. She knows when night is. What are you getting to the gallon
* It's mostly bakers and nurses, Mum.
- Well, your 2 a.m. booking is a very respectable couple. We happen to know.
* It's you, isn't it?
  It is a Mr and Mrs Smith. Dad says he told me it wouldn't work.
* And where is this couple going?
  Round the block, for as long as it takes the driver to finish a flask of soup.
- It's leek and potato. There is also a cushion. # health: 5
Dad again. Haven't been out this late since our wedding. She's put lipstick on
-> END
